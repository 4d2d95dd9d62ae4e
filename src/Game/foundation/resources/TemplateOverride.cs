namespace Emberwing.Foundation;

/// <summary>
/// The downloaded replacement of a template: changes to its children by name (or by a path of names), such as
/// <c>{"Title": {"position": [0, 40], "size": [600, 90], "color": "#FFD95A", "text": "Hi", "visible": true},
/// "Frame/Icon": {"picture": "Icons/coin"}}</c>.
/// </summary>
internal sealed class TemplateOverride(JObject document)
{
    // Read up front, so that a faulty document is refused whole rather than half applied.
    private readonly List<(string Child, Action<SceneObject> Apply)> changes =
    [
        .. from child in document.Members
        from change in child.Value.AsObject().Members
        select (child.Key, ReadChange(change.Key, change.Value)),
    ];

    public Template Over(Template original) => new(original.Path, () => ApplyTo(original.Build()));

    private SceneObject ApplyTo(SceneObject root)
    {
        foreach (var (child, apply) in changes)
        {
            if (child.Split('/').Aggregate((SceneObject?)root, (parent, name) => parent?.Find(name)) is { } target)
                apply(target);
            else
                Log.Warning($"The downloaded \"{root.Name}\" changes \"{child}\", which the template does not have.");
        }
        return root;
    }

    private static Action<SceneObject> ReadChange(string property, JToken value) =>
        property switch
        {
            "position" => Change(ReadPair(value), (target, offset) => target.Offset = offset),
            "size" => Change(ReadPair(value), (target, size) => target.Size = size),
            "visible" => Change(value.AsBool(), (target, visible) => target.SetActive(visible)),
            "color" => Change(ReadColor(value), (target, color) => target.GetInChildren<Visual>()?.Color = color),
            "picture" => Change(ReadPicture(value), SetPicture),
            "text" => Change(value.AsString(), SetText),
            _ => throw new InvalidDataException($"\"{property}\" cannot be overridden."),
        };

    private static Action<SceneObject> Change<T>(T value, Action<SceneObject, T> apply) =>
        target => apply(target, value);

    private static Vector2 ReadPair(JToken value) => new(value.AsArray()[0].AsFloat(), value[1].AsFloat());

    private static Color ReadColor(JToken value) =>
        Color.TryParse(value.AsString(), out var color)
            ? color
            : throw new InvalidDataException($"{value} is no colour.");

    private static Sprite ReadPicture(JToken value)
    {
        // Loading a template from here could lead straight back to this document.
        var path = value.AsString();
        var picture = App.Current.Assets.Load<Template>(Replacement.WithoutLanguage(path)) is null
            ? UResources.Load<Sprite>(path)
            : null;
        return picture ?? throw new InvalidDataException($"There is no picture \"{path}\".");
    }

    private static void SetPicture(SceneObject target, Sprite picture)
    {
        if (target.GetInChildren<Image>() is { } image)
            image.Sprite = picture;
        else
            target.GetInChildren<SpriteView>()?.Sprite = picture;
    }

    private static void SetText(SceneObject target, string text)
    {
        if (target.GetInChildren<Label>() is not { } label)
            return;
        label.Text = text;

        // These would put the dictionary's text back when the object wakes.
        label.Owner.Get<TextLocalizedHelper>()?.Enabled = false;
        label.Owner.Get<Lexen.TextHelper>()?.Enabled = false;
    }
}
