namespace Emberwing.Weapons;

/// <summary>Turns a bullet's picture the way the bullet flies, which need not be the way its object points.</summary>
internal sealed class FacesFlight(IHostileShot shot) : Component
{
    private Vector2 faced;

    protected override void OnLateFrame()
    {
        var course = shot.targetDir * shot.speed;
        if (course == faced)
            return;
        faced = course;
        Owner.LocalRotation = Maths.HeadingOf(course);
    }
}
