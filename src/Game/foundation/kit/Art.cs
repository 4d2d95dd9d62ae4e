namespace Emberwing.Foundation;

/// <summary>The pictures that templates are made of.</summary>
public static class Art
{
    /// <summary>The picture at a resource path, or its downloaded replacement.</summary>
    public static Sprite Get(string path) => UResources.Require<Sprite>(path);
}
