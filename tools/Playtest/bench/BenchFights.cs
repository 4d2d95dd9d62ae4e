namespace Emberwing.Playtest;

/// <summary>The fights that are measured. Each keeps itself going for as long as the game is stepped.</summary>
internal static class BenchFights
{
    private const int LateBossLevel = 495;
    private const int LateWaveLevel = 488;
    private const float SecondsBetweenPatterns = 0.7f;
    private const int FramesOnAFloor = 8 * App.FramesPerSecond;

    /// <summary>A player's pace, at which the floors last about twenty minutes.</summary>
    private const int FramesOnAFloorInALongFight = 40 * App.FramesPerSecond;

    private static readonly int[] DensestLoadout = [1008, 2008, 4007, 5004];

    private static readonly List<BossWeaponData> DensestPatterns =
    [
        new(BossWeaponType.Circle, 1),
        new(BossWeaponType.Rotate, 1),
        new(BossWeaponType.RotateSelf, 1),
        new(BossWeaponType.FiveRandomShoot, 1),
        new(BossWeaponType.Hexagon, 1),
    ];

    public static (string Name, Action<GameDriver> Arrange)[] All =>
        [(Heaviest, HeaviestFight), ("busy waves", Waves), ("endless floors", Floors)];

    /// <summary>The fight that is flown for a long session: a new map every few seconds, as an endless run brings.</summary>
    public static (string Name, Action<GameDriver> Arrange) Long =>
        ("endless floors, a floor every 40 s", game => Floors(game, FramesOnAFloorInALongFight));

    public const string Heaviest = "heaviest fight";

    /// <summary>The densest loadout at its top level, against overlapping boss patterns, with a skill always running.</summary>
    private static void HeaviestFight(GameDriver game)
    {
        foreach (var item in DensestLoadout)
            Profile.Equip(item);
        var boss = game.CallBoss(LateBossLevel);
        boss.curLife = float.MaxValue;
        boss.bossWeapon.StartShoot(DensestPatterns, SecondsBetweenPatterns);
        Player.Ins.weaponController.ChangeWeaponLevel(Weapon.TopLevel - Weapon.LowestLevel);
        game.PressAt(Player.Ins.Owner.Position - Player.AboveFinger);
        SkillController.Ins.SetSkillCount(99);
        game.Stepping += () =>
        {
            Player.Ins.defenseTimes = int.MaxValue;
            SkillController.Ins.ClickUseSkill();
        };
    }

    private static void Waves(GameDriver game)
    {
        Profile.EquipFor(LateWaveLevel, Services.GameConfigLoader.GetLevelEnemyData(LateWaveLevel)!.RecCombat);
        game.StartBattle(LateWaveLevel);
        FlyUnharmed(game);
    }

    /// <summary>Climbs quickly, since every floor brings a new map into the fight.</summary>
    private static void Floors(GameDriver game) => Floors(game, FramesOnAFloor);

    /// <summary>Climbs a floor at a time, and stays on the last, past which there is none.</summary>
    private static void Floors(GameDriver game, int framesOnAFloor)
    {
        game.EnterBattle(GameMode.EndlessMode);
        game.Tap("Buff1");
        game.Tap("Take");
        game.WaitUntil(() => GameManager.Ins.gameState == GameState.Play);
        FlyUnharmed(game);
        var frames = 0;
        game.Stepping += () =>
        {
            var battle = GameManager.Ins;
            if (
                ++frames % framesOnAFloor == 0
                && battle.EndlessModeFloor < Services.GameConfigLoader.EndlessModeDatas.Count
            )
                battle.ContinueEndlessMode();
        };
    }

    private static void FlyUnharmed(GameDriver game)
    {
        _ = new Autopilot(game);
        game.Stepping += () => Player.Ins.defenseTimes = int.MaxValue;
    }
}
