using System.Diagnostics.CodeAnalysis;

namespace Emberwing.Engine;

/// <summary>A reference to a destroyed object or component reads as absent through these.</summary>
public static class Handles
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? handle) => handle is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? handle) => handle is { IsDestroyed: false };

    /// <summary>The component, or null once it is destroyed; for use with <c>?.</c>.</summary>
    public static T? OrNull<T>(this T? handle)
        where T : Component => handle.Exists() ? handle : null;

    public static SceneObject? OrNull(this SceneObject? handle) => handle.Exists() ? handle : null;
}
