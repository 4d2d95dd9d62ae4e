namespace Tamber.Http;

/// <summary>The services' JSON answers, parsed on the request's own thread, so that the frame that takes one only reads it.</summary>
public static class JsonReply
{
    /// <summary>A reader for a <see cref="WebRequest"/>: the reply as a JSON object, or null when it is none.</summary>
    public static object? Read(byte[] body) => JObject.OptParse(WebRequest.TextOf(body), null);

    /// <summary>The object that the reply held; null when it held none or the request failed.</summary>
    public static JObject? Of(WebRequest www) => www.Parsed as JObject;
}
