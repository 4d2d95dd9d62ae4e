namespace Emberwing.Weapons;

/// <summary>The slide, stop and dive of a missile.</summary>
internal static class MissileFlight
{
    private const float SlideInterval = 0.02f;
    private const float SlideShare = 0.15f;
    private const float SlideTolerance = 0.01f;
    private const float CruiseTime = 1;
    private const float RestPerDelay = 0.5f;
    private const float DiveSpeed = -8;

    public static void Start<T>(T missile, float targetPosX, float delayTime)
        where T : Component, IMissile
    {
        missile.Run(Slide(missile, targetPosX));
        missile.isWait = false;
        missile.delayTime = delayTime * RestPerDelay;
        missile.After(CruiseTime, () => WaitForFire(missile));
    }

    private static IEnumerator<Wait> Slide(SceneObject missile, float targetPosX)
    {
        yield return Wait.Seconds(SlideInterval);
        while (MathF.Abs(targetPosX - missile.LocalPosition.X) > SlideTolerance)
        {
            missile.LocalPosition += new Vector2((targetPosX - missile.LocalPosition.X) * SlideShare, 0);
            yield return Wait.Seconds(SlideInterval);
        }
    }

    private static void WaitForFire<T>(T missile)
        where T : Component, IMissile
    {
        missile.isWait = true;
        missile.Run(Fire(missile));
    }

    private static IEnumerator<Wait> Fire(IMissile missile)
    {
        yield return Wait.Seconds(missile.delayTime);
        missile.speed = DiveSpeed;
        missile.isWait = false;
    }
}
