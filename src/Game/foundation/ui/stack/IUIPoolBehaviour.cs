namespace Scrim;

/// <summary>Hears its screen being taken from and returned to a <see cref="UIPool"/>.</summary>
public interface IUIPoolBehaviour
{
    void OnUISpawned();

    void OnUIDespawn();
}
