namespace Emberwing.Screens;

/// <summary>The equipped plane, flying in place and firing through its weapon levels.</summary>
public sealed class SimpleDisplay : Component
{
    /// <summary>Builds the preview, centred on its plane. It belongs on a page, not in a dialog.</summary>
    public static SimpleDisplay Create() => new SceneObject("SimpleDisplay").Add(new SimpleDisplay());

    public void SetPlane()
    {
        // LINK: the models and the weapon rig (home does this).
    }

    protected override void OnStart() => SetPlane();
}
