/*
 * Swaps each of a weapon's bullet templates for one that adds a Probe, whose OnEnable passes the
 * bullet and its template's index back to the record.
 */
namespace Emberwing.Tests;

/// <summary>Notes every bullet that a weapon fires from now on.</summary>
internal sealed class ShotRecord
{
    private readonly Weapon weapon;
    private readonly long firstFrame = Clock.Frame;

    public ShotRecord(Weapon weapon)
    {
        this.weapon = weapon;
        weapon.baseBullets =
        [
            .. weapon.baseBullets.Select(
                (bullet, entry) => new Template(bullet.Path, () => bullet.Build().With(new Probe(this, entry)))
            ),
        ];
    }

    public List<FiredShot> Shots { get; } = [];
    public List<BaseBullet> Bullets { get; } = [];

    private void Note(SceneObject bullet, int entry)
    {
        // Frames count from the record's creation and places from the weapon's owner, so moving
        // the plane does not shift them.
        var frame = (int)(Clock.Frame - firstFrame);
        Shots.Add(FiredShot.Of(frame, entry, bullet.Position - weapon.Owner.Position, bullet.Rotation));
        Bullets.Add(bullet.Require<BaseBullet>());
    }

    private sealed class Probe(ShotRecord record, int entry) : Component
    {
        protected override void OnEnable() => record.Note(Owner, entry);
    }
}
