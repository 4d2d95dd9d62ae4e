namespace Lexen;

/// <summary>Gives its object's label the text of a key, if it has both. No screen carries it.</summary>
public sealed class TextHelper : Component
{
    public string Key { get; init; } = "";

    /// <summary>The text as it was first written, for <see cref="DebugRecover"/>.</summary>
    public string OriginStringValue { get; init; } = "";

    public void DebugClean() => Owner.Get<Label>()?.Text = "";

    public void DebugRecover()
    {
        if (Owner.Get<Label>() is { Text: "" } label)
            label.Text = OriginStringValue;
    }

    protected override void OnCreate()
    {
        if (Enabled && Key.Length > 0)
            Owner.Get<Label>()?.Text = Key.ToLocalized();
    }
}
