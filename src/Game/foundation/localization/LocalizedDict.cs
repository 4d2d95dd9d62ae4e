namespace Emberwing.Foundation;

/// <summary>The texts of the current language: every dictionary loaded since the last <see cref="UnLoad"/>.</summary>
public sealed class LocalizedDict
{
    private const string LineBreakMark = "$$$";

    private static readonly AppLocal<LocalizedDict> instance = new(() => new LocalizedDict());

    private readonly Dictionary<string, string> texts = [];

    public static LocalizedDict Ins => instance.Value;

    public IReadOnlyDictionary<string, string> Dict => texts;

    /// <summary>Adds the current language's dictionary of that name.</summary>
    public void Load(string name)
    {
        if (LResources.Load<TextAsset>(name) is not { } asset)
        {
            Log.Error("没有找到当前语言对应的资源" + name);
            return;
        }
        foreach (var (key, text) in JObject.Parse(asset.Text)?.Members ?? [])
        {
            if (texts.ContainsKey(key))
                Log.Error($"发现重复的key{key},将替换该key对应的值");
            texts[key] = text.AsString();
        }
    }

    public void UnLoad() => texts.Clear();

    /// <summary>The text of a key, formatted only if there are arguments; the key itself when it has no text.</summary>
    public string Localized(string key, params ReadOnlySpan<object?> args)
    {
        if (texts.TryGetValue(key, out var text) && !args.IsEmpty)
            text = string.Format(text, args);
        if (!string.IsNullOrEmpty(text))
            return text.Replace(LineBreakMark, "\r\n");
        Log.Error("没有找到相应的本地化字符串:" + key);
        return key;
    }
}
