using System.Text;

namespace Emberwing.Tests;

/// <summary>What the loopback server answers. A text converts to a reply with status 200.</summary>
internal sealed record ServerReply(int Status, byte[] Body, int Sent = -1)
{
    /// <summary>The length that the head announces, when it is not the body's; a negative one announces none.</summary>
    public long? Announced { get; init; }

    /// <summary>When set, the body goes out one byte at a time, this long apart.</summary>
    public TimeSpan Drip { get; init; }

    public static readonly ServerReply Broken = new(500, []);

    /// <summary>Keeps the connection open and says nothing.</summary>
    public static readonly ServerReply Never = new(0, []);

    /// <summary>Announces the whole body, sends the first bytes of it and then says nothing more.</summary>
    public static ServerReply Stalled(byte[] body, int sent) => new(200, body, sent);

    /// <summary>Announces a body of this length and sends none of it.</summary>
    public static ServerReply Announcing(long length) => new(200, [], 0) { Announced = length };

    /// <summary>Sends one byte of the body every <paramref name="every"/>.</summary>
    public static ServerReply Dripping(byte[] body, TimeSpan every) => new(200, body) { Drip = every };

    public static implicit operator ServerReply(string text) => new(200, Encoding.UTF8.GetBytes(text));
}
