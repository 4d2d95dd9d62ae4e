/*
 * Holds one HTTP request with its raw body, which Form reads as URL-encoded fields and Payload as
 * deflated JSON, decoding again at each access.
 */
using System.IO.Compression;
using System.Text;
using System.Web;

namespace Emberwing.Tests;

/// <summary>A request as the loopback server received it.</summary>
internal sealed record ServerRequest(string Method, string Path, Dictionary<string, string> Headers, byte[] Body)
{
    public Dictionary<string, string> Form
    {
        get
        {
            var fields = HttpUtility.ParseQueryString(Encoding.UTF8.GetString(Body));
            // A part without an equals sign is filed under a null key, which OfType drops because
            // a dictionary cannot hold it.
            return fields.AllKeys.OfType<string>().ToDictionary(name => name, name => fields[name] ?? "");
        }
    }

    /// <summary>The "P" of a deflated JSON body.</summary>
    public JObject Payload
    {
        get
        {
            using var text = new StreamReader(new DeflateStream(new MemoryStream(Body), CompressionMode.Decompress));
            return JObject.OptParse(text.ReadToEnd())["P"].AsObject();
        }
    }
}
