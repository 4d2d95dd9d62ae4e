namespace Scrim;

/// <summary>
/// The base of every screen and dialog. A subclass may declare a method <c>OnUIShowArgs</c> with typed parameters;
/// it gets the show arguments right after <see cref="OnUIShow"/>.
/// </summary>
public class UIBehaviour : Component, IUIPoolBehaviour, IUIStackBehaviour
{
    public virtual void OnUISpawned() { }

    public virtual void OnUIDespawn() { }

    public virtual void OnUIShow(object?[] args) { }

    public virtual void OnUIClose() { }

    public virtual void OnUIPause(bool cover) { }

    public virtual void OnUIResume(bool fromCover) { }
}
