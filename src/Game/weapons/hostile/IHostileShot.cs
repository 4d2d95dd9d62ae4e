namespace Emberwing.Weapons;

/// <summary>What the pooled bullets of bosses and the plain ones of enemies have in common.</summary>
public interface IHostileShot
{
    SceneObject Owner { get; }

    /// <summary>The hit points that a contact takes from the plane.</summary>
    int damage { get; set; }

    /// <summary>The direction of flight, in the bullet's own axes.</summary>
    Vector2 targetDir { get; set; }

    /// <summary>World units a second along <see cref="targetDir"/>; negative flies the other way.</summary>
    float speed { get; set; }

    /// <summary>Whether the bullet survives its contacts, as a beam does.</summary>
    bool DontDestroy { get; }

    /// <summary>Takes the bullet off the field.</summary>
    void End();
}
