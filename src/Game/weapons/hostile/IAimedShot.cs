namespace Emberwing.Weapons;

/// <summary>A hostile bullet that a pattern can aim.</summary>
public interface IAimedShot : IHostileShot
{
    /// <summary>Aims at where the plane is now.</summary>
    void SetTarget();
}
