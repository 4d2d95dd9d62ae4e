namespace Emberwing.Foundation;

public static partial class Utils
{
    /// <summary>The document in a save slot; an empty object when the slot is empty or damaged.</summary>
    public static JToken GetJson(string key)
    {
        try
        {
            return JToken.Parse(PlayerPrefsAES.GetString(key, "")) ?? new JObject();
        }
        catch (JsonException e)
        {
            Log.Error($"The save slot \"{key}\" is not JSON and is ignored: {e.Message}");
            return new JObject();
        }
    }

    public static void SaveJson(string key, JToken token) => PlayerPrefsAES.SetString(key, $"{token}");

    /// <summary>A shipped JSON document, or its downloaded replacement.</summary>
    public static JToken GetLocalJson(string name) =>
        JToken.Parse(UResources.Require<TextAsset>(name).Text) ?? throw new JsonException($"\"{name}\" is empty");
}
