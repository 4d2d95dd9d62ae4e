using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Emberwing.Tests;

/// <summary>A small HTTP server on the loopback address that stands in for the outside services.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Func<ServerRequest, ServerReply>> routes = [];
    private readonly ConcurrentQueue<ServerRequest> requests = [];

    // How many requests to each path are being ignored: a second one may start before the first is given up.
    private readonly ConcurrentDictionary<string, int> ignored = [];
    private int abandoned;

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>An address that refuses connections: nothing listens on the first port.</summary>
    public static string RefusingUrl => $"http://{IPAddress.Loopback}:1";

    public string Url { get; }

    public IReadOnlyCollection<ServerRequest> Requests => requests;

    /// <summary>How many requests that were never answered have been hung up by the client.</summary>
    public int Abandoned => Volatile.Read(ref abandoned);

    public void On(string path, ServerReply reply) => routes[path] = _ => reply;

    public void On(string path, Func<ServerRequest, ServerReply> answer) => routes[path] = answer;

    /// <summary>Whether a request to this address has arrived and is being left unanswered.</summary>
    public bool IsIgnoring(string url) => ignored.TryGetValue(new Uri(url).AbsolutePath, out var count) && count > 0;

    public List<ServerRequest> RequestsTo(string path) => [.. requests.Where(request => request.Path == path)];

    public void Dispose() => listener.Dispose();

    private static async Task<ServerRequest> Read(NetworkStream stream)
    {
        var head = new StringBuilder();
        var next = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            await stream.ReadExactlyAsync(next);
            head.Append((char)next[0]);
        }
        var lines = head.ToString().Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var headers = lines.Skip(1).Select(line => line.Split(": ", 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        var body = new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        await stream.ReadExactlyAsync(body);
        var start = lines[0].Split(' ');
        return new ServerRequest(start[0], Uri.UnescapeDataString(start[1]), headers, body);
    }

    private async Task Accept()
    {
        // Ends by the exception that disposing the listener raises.
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await Read(stream);
        var reply = routes.TryGetValue(request.Path, out var answer) ? answer(request) : new ServerReply(404, []);
        requests.Enqueue(request);
        if (reply == ServerReply.Never)
        {
            await Ignore(request, stream);
            return;
        }
        var length = reply.Announced ?? reply.Body.Length;
        var announced = length < 0 ? "" : $"Content-Length: {length}\r\n";
        var head = $"HTTP/1.1 {reply.Status} Status\r\n{announced}Connection: close\r\n\r\n";
        if (reply.Drip > TimeSpan.Zero)
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await Drip(request, stream, reply);
            return;
        }
        var sent = reply.Sent < 0 ? reply.Body : reply.Body[..reply.Sent];
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head).Concat(sent).ToArray());
        if (reply.Sent >= 0)
            await Ignore(request, stream);
    }

    // Counts as ignoring, since the game can step on while so little comes.
    private async Task Drip(ServerRequest request, NetworkStream stream, ServerReply reply)
    {
        ignored.AddOrUpdate(request.Path, 1, (_, count) => count + 1);
        try
        {
            foreach (var next in reply.Body)
            {
                await Task.Delay(reply.Drip);
                await stream.WriteAsync(new[] { next });
            }
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            Interlocked.Increment(ref abandoned);
        }
        finally
        {
            ignored.AddOrUpdate(request.Path, 0, (_, count) => count - 1);
        }
    }

    private async Task Ignore(ServerRequest request, NetworkStream stream)
    {
        ignored.AddOrUpdate(request.Path, 1, (_, count) => count + 1);
        await Task.WhenAny(stream.CopyToAsync(Stream.Null));
        ignored.AddOrUpdate(request.Path, 0, (_, count) => count - 1);
        Interlocked.Increment(ref abandoned);
    }
}
