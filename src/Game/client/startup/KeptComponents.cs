namespace Emberwing.Shell;

/// <summary>For the components that live as long as the game does.</summary>
internal static class KeptComponents
{
    /// <summary>Wakes a component on an object of its own that survives scene changes.</summary>
    public static T KeptAs<T>(this T component, string name)
        where T : Component
    {
        new SceneObject(name).With(component).KeepAcrossScenes();
        return component;
    }
}
