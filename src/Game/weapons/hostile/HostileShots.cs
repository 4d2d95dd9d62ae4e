namespace Emberwing.Weapons;

/// <summary>The flight, aim, contact and split of both families of hostile bullets.</summary>
public static class HostileShots
{
    public const int DefaultDamage = 10;
    public const float DefaultSpeed = 3;
    public const int DefaultRing = 12;

    /// <summary>What any beam does, whatever its weapon's damage.</summary>
    public const int BeamDamage = 999;

    extension(IHostileShot shot)
    {
        /// <summary>The bullet's motion in the world, in units a second.</summary>
        public Vector2 Velocity =>
            shot is IMissile { isWait: true } ? Vector2.Zero : shot.targetDir.Rotated(shot.Owner.Rotation) * shot.speed;

        internal void Fly() => shot.Owner.Position += shot.Velocity * Clock.Delta;

        /// <summary>The bullet's own rotation still turns this line, which is how aimed volleys fan out.</summary>
        internal void AimAt(Vector2 point) => shot.targetDir = (point - shot.Owner.Position).Normalized();

        internal void AimAtPlane()
        {
            if (Player.Current is { } player)
                shot.AimAt(player.Owner.Position);
        }

        internal void Touch(Trigger other)
        {
            if (other.Tag is not (BattleTags.Player or BattleTags.Shell or BattleTags.Armor))
                return;
            if (other.Tag == BattleTags.Player)
                Player.Ins.BeCrushByEnemy(-shot.damage, isIgnoreBuff: false);
            if (!shot.DontDestroy)
                shot.End();
        }

        /// <summary>Ends the bullet in a ring of others, each made by <paramref name="spawn"/> from a rotation.</summary>
        internal void Split(int count, float speed, Func<float, SceneObject> spawn)
        {
            for (var i = 0; i < count; i++)
                spawn(360 / count * i).Require<IHostileShot>().speed = speed;
            shot.End();
        }
    }
}
