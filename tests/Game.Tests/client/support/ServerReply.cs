using System.Text;

namespace Emberwing.Tests;

/// <summary>What the loopback server answers. A text converts to a reply with status 200.</summary>
internal sealed record ServerReply(int Status, byte[] Body, int Sent = -1)
{
    public static readonly ServerReply Broken = new(500, []);

    /// <summary>Keeps the connection open and says nothing.</summary>
    public static readonly ServerReply Never = new(0, []);

    /// <summary>Announces the whole body, sends the first bytes of it and then says nothing more.</summary>
    public static ServerReply Stalled(byte[] body, int sent) => new(200, body, sent);

    public static implicit operator ServerReply(string text) => new(200, Encoding.UTF8.GetBytes(text));
}
