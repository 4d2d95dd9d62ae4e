using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;

namespace Emberwing.Engine;

/// <summary>
/// One HTTP request or file read. It runs in the background and is polled from the main thread through
/// <see cref="IsDone"/>; a failure is an <see cref="Error"/> text, never an exception. A reply longer than its
/// limit fails as soon as it says so or passes it, so that no reply can fill the memory or the disk.
/// </summary>
public sealed class WebRequest : IDisposable
{
    public const string CancelledError = "Request cancelled";

    /// <summary>For those that set no limit of their own: local files, mostly.</summary>
    public const long DefaultMaxBytes = 256 * 1024 * 1024;

    private const int ChunkBytes = 16 * 1024;

    // Shared for its connection pool only: without cookies it carries nothing from one App to another.
    private static readonly Lazy<HttpClient> Http = new(() =>
        new HttpClient(
            new SocketsHttpHandler { UseCookies = false, PooledConnectionLifetime = TimeSpan.FromMinutes(5) }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        }
    );

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<Reply> reply;
    private readonly long maxBytes;
    private readonly Func<byte[], object?>? read;
    private volatile float progress;
    private long received;
    private bool cancelled;

    private WebRequest(
        HttpMethod method,
        string url,
        HttpContent? body,
        long maxBytes,
        Func<byte[], object?>? read = null,
        string? file = null
    )
    {
        Url = url;
        (this.maxBytes, this.read) = (maxBytes, read);
        var token = cancellation.Token;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            reply = Task.FromResult(Reply.Failed("Malformed address"));
        else if (IsWebAddress(url))
            reply = Task.Run(() => Send(new HttpRequestMessage(method, address) { Content = body }, file, token));
        else if (file is not null)
            reply = Task.FromResult(Reply.Failed("Only http and https addresses are downloaded to a file"));
        else if (address.IsFile && body is null)
            reply = Task.FromResult(ReadFile(address.LocalPath));
        else
            reply = Task.FromResult(Reply.Failed($"Unsupported protocol {address.Scheme}"));
    }

    public string Url { get; }

    public bool IsDone => cancelled || reply.IsCompleted;

    /// <summary>The share of the reply that has arrived, from 0 to 1.</summary>
    public float Progress => Result is null ? progress : 1;

    /// <summary>How many bytes of the reply have arrived so far.</summary>
    public long Received => Interlocked.Read(ref received);

    /// <summary>Why it failed (an HTTP status outside 2xx counts); null while it runs and after a success.</summary>
    public string? Error => cancelled ? CancelledError : Result?.Error;

    /// <summary>The HTTP status, or 0 when there is none.</summary>
    public int Status => Result?.Status ?? 0;

    public byte[] Bytes => Result?.Bytes ?? [];

    public string Text => TextOf(Bytes);

    /// <summary>
    /// What the reader given with the request made of a successful reply, on the request's own thread; null without
    /// one, or after a failure.
    /// </summary>
    public object? Parsed => Result?.Parsed;

    /// <summary>The lower-case hexadecimal MD5 of what a <see cref="Download"/> wrote; null until it succeeds.</summary>
    public string? SavedMD5 => Result?.SavedMD5;

    private Reply? Result => !cancelled && reply.IsCompleted ? reply.GetAwaiter().GetResult() : null;

    /// <summary>Whether this is an http or https address: the only kind that may be taken from outside.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>A reply's bytes as text, without the byte order mark that some servers put first.</summary>
    public static string TextOf(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <summary>Fetches an http, https or file address. A file is read at once.</summary>
    public static WebRequest Get(string url, long maxBytes = DefaultMaxBytes) =>
        new(HttpMethod.Get, url, null, maxBytes);

    /// <summary>
    /// Fetches an http or https address into a file, as the reply arrives, so that no reply is held in memory. The
    /// file is deleted again when the request fails or is cancelled.
    /// </summary>
    public static WebRequest Download(string url, string file, long maxBytes) =>
        new(HttpMethod.Get, url, null, maxBytes, file: file);

    public static WebRequest GetFile(string path) => Get(new Uri(Path.GetFullPath(path)).AbsoluteUri);

    /// <param name="read">Makes what <see cref="Parsed"/> gives of a successful reply; runs off the main thread.</param>
    public static WebRequest Post(
        string url,
        WebForm form,
        long maxBytes = DefaultMaxBytes,
        Func<byte[], object?>? read = null
    ) => new(HttpMethod.Post, url, new FormUrlEncodedContent(form), maxBytes, read);

    /// <param name="read">Makes what <see cref="Parsed"/> gives of a successful reply; runs off the main thread.</param>
    public static WebRequest Post(
        string url,
        byte[] body,
        string contentType,
        string? contentEncoding,
        long maxBytes,
        Func<byte[], object?>? read = null
    )
    {
        var content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue(contentType) } };
        if (contentEncoding is not null)
            content.Headers.ContentEncoding.Add(contentEncoding);
        return new(HttpMethod.Post, url, content, maxBytes, read);
    }

    /// <summary>Blocks until the request is done, and cancels it if that takes longer than the limit.</summary>
    public WebRequest Wait(TimeSpan limit)
    {
        if (!IsDone && !reply.Wait(limit))
            Cancel();
        return this;
    }

    /// <summary>Ends a running request and frees its connection. A finished one keeps its reply.</summary>
    public void Cancel()
    {
        if (IsDone)
            return;
        cancelled = true;
        cancellation.Cancel();
    }

    public void Dispose()
    {
        Cancel();
        cancellation.Dispose();
    }

    private static Reply ReadFile(string path)
    {
        try
        {
            return new Reply(0, File.ReadAllBytes(path), null);
        }
        catch (Exception e) when (FileErrors.Covers(e) || e is ArgumentException)
        {
            return Reply.Failed(e.Message);
        }
    }

    private async Task<Reply> Send(HttpRequestMessage request, string? file, CancellationToken token)
    {
        try
        {
            using var response = await Http.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            var status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
                return new Reply(
                    status,
                    await Receive(response.Content, token),
                    $"HTTP {status} {response.ReasonPhrase}"
                );
            if (file is not null)
                return new Reply(status, [], null, await Save(response.Content, file, token));
            var bytes = await Receive(response.Content, token);
            return new Reply(status, bytes, null, Parsed: read?.Invoke(bytes));
        }
        catch (Exception e)
        {
            // Whatever the network stack throws on this worker thread must reach the poller as a failure.
            return Reply.Failed(e.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    private async Task<byte[]> Receive(HttpContent content, CancellationToken token)
    {
        using var received = new MemoryStream();
        await Copy(content, received, null, token);
        return received.ToArray();
    }

    private async Task<string> Save(HttpContent content, string file, CancellationToken token)
    {
        try
        {
            using var md5 = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
            // Unbuffered: the chunks are large enough, and what has arrived is on disk rather than in memory.
            await using (var target = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, 0))
            {
                await Copy(content, target, md5, token);
                target.Flush(flushToDisk: true);
            }
            return Convert.ToHexStringLower(md5.GetHashAndReset());
        }
        catch
        {
            TryDelete(file);
            throw;
        }
    }

    private async Task Copy(HttpContent content, Stream target, IncrementalHash? hash, CancellationToken token)
    {
        var expected = content.Headers.ContentLength;
        if (expected > maxBytes)
            throw TooLarge();
        await using var source = await content.ReadAsStreamAsync(token);
        var chunk = new byte[ChunkBytes];
        long total = 0;
        while (await source.ReadAsync(chunk, token) is > 0 and var count)
        {
            if (total + count > maxBytes)
                throw TooLarge();
            await target.WriteAsync(chunk.AsMemory(0, count), token);
            hash?.AppendData(chunk, 0, count);
            total += count;
            Interlocked.Exchange(ref received, total);
            if (expected is > 0)
                progress = (float)total / expected.Value;
        }
    }

    private IOException TooLarge() => new($"The reply is larger than {maxBytes} bytes");

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // The one who asked for the file will find it unusable and write over it next time.
        }
    }

    private sealed record Reply(int Status, byte[] Bytes, string? Error, string? SavedMD5 = null, object? Parsed = null)
    {
        public static Reply Failed(string error) => new(0, [], error);
    }
}
