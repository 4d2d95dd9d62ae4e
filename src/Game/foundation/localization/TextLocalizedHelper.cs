namespace Tamber.Localization;

/// <summary>Gives its object's label the text of a key when the object is created.</summary>
public sealed class TextLocalizedHelper : Component
{
    public required string Key { get; init; }
    public LocalTextPlatform Platform { get; init; }

    protected override void OnCreate()
    {
        if (!Enabled || Platform == LocalTextPlatform.Ios)
            return;
        if (Owner.Get<Label>() is { } label)
            label.Text = Key.ToLocalized();
        else
            Log.Error("没有找到Text组件");
    }
}
