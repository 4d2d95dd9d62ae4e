using System.Text;

namespace Emberwing.Tests;

/// <summary>What the loopback server answers. A text converts to a reply with status 200.</summary>
internal sealed record ServerReply(int Status, byte[] Body)
{
    public static readonly ServerReply Broken = new(500, []);

    /// <summary>Keeps the connection open and says nothing.</summary>
    public static readonly ServerReply Never = new(0, []);

    public static implicit operator ServerReply(string text) => new(200, Encoding.UTF8.GetBytes(text));
}
