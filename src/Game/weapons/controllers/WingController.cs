namespace Emberwing.Weapons;

/// <summary>Builds and commands the two wingmen.</summary>
public sealed class WingController : Component
{
    private const float SlideInTime = 0.5f;
    private const float FlyAwayX = 8;
    private const float FlyAwayTime = 4;

    /// <summary>Each wingman's place relative to the plane, left first.</summary>
    public static readonly IReadOnlyList<Vector2> wingOffset = [new(-0.8f, -0.2f), new(0.8f, -0.2f)];

    /// <summary>The x from which each wingman of a preview slides in.</summary>
    private static readonly float[] DisplayTween = [-3, 3];

    /// <summary>Whether the wingmen stand in a preview rather than follow the plane.</summary>
    public bool justForDisPlay;

    /// <summary>Children that mark where a preview's wingmen stand, and how large they are.</summary>
    public SceneObject[] displayPos = [];

    private readonly List<Wing> wings = [];
    private int wingLevel;

    public IReadOnlyList<Wing> UsingWings => wings;

    private WeaponAssets weaponAssets => field ??= WeaponAssets.Load(WeaponAssets.Wings);

    /// <summary>Replaces the wingmen. The level counts twice, so a preview's 1 starts them at level 2.</summary>
    public void InitWing(WingmanData data, int level, bool run)
    {
        GeneratePlayerWing(weaponAssets.GetWeaponByType(data.WeaponType), data);
        ChangeAllWingLevel(Weapon.ClampLevel(2 * level));
        if (run)
            StartShoot();
    }

    public void GeneratePlayerWing(Template wing, WingmanData data)
    {
        ClearWingbefore();
        for (var i = 0; i < wingOffset.Count; i++)
        {
            var copy = (justForDisPlay ? SlideIn(wing, i) : Launch(wing, i)).Require<Wing>();
            copy.InitWeapon(data, ModuleType.Wingman);
            copy.SetOffet(wingOffset[i], justForDisPlay);
            copy.SetDir((WingDirection)i);
            wings.Add(copy);
        }
    }

    public void ClearWingbefore()
    {
        StopShoot();
        wings.ForEach(static wing => wing.Owner.Destroy());
        wings.Clear();
    }

    public void ChangeWingLevel(int change) => ChangeAllWingLevel(Weapon.ClampLevel(wingLevel + change));

    public void ChangeAllWingLevel(int level)
    {
        wingLevel = level;
        wings.ForEach(wing => wing.ChangeLevel(level));
    }

    public void StartShoot() => wings.ForEach(static wing => wing.Shoot());

    public void StopShoot() => wings.ForEach(static wing => wing.StopShoot());

    public void ChangeUsingWeaponDamageAndShootRate(float damageChangePrecent, float shootChangePrecent) =>
        wings.ForEach(wing => wing.ChangeWeaponDamageAndShootRate(damageChangePrecent, shootChangePrecent));

    /// <summary>Sends the wingmen off to the sides.</summary>
    public void FlyAway()
    {
        for (var i = 0; i < wings.Count; i++)
        {
            wings[i].dontMove = true;
            wings[i].Owner.TweenMoveX(Math.Sign(wingOffset[i].X) * FlyAwayX, FlyAwayTime);
        }
    }

    private static SceneObject Launch(Template wing, int index)
    {
        var copy = wing.Spawn(wingOffset[index]);
        copy.SortOrder = Layers.Player;
        return copy;
    }

    private SceneObject SlideIn(Template wing, int index)
    {
        // In local units, because the page around a preview may itself be sliding in.
        var (copy, mark) = (wing.Spawn(Owner), displayPos[index]);
        (copy.LocalPosition, copy.LocalScale) = (mark.LocalPosition, mark.LocalScale);
        copy.TweenLocalMoveX(DisplayTween[index], SlideInTime).From();
        return copy;
    }
}
