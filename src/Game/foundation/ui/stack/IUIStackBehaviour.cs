namespace Scrim;

/// <summary>Hears what happens to its screen on a <see cref="UIStack"/>.</summary>
public interface IUIStackBehaviour
{
    void OnUIShow(object?[] args);

    void OnUIClose();

    /// <summary>A page (<paramref name="cover"/>) or a dialog has opened over the screen.</summary>
    void OnUIPause(bool cover);

    void OnUIResume(bool fromCover);
}
