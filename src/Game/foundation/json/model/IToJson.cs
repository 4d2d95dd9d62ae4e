namespace Tamber.Data.Json;

/// <summary>A record that can save itself.</summary>
public interface IToJson
{
    JObject ToJson();
}
