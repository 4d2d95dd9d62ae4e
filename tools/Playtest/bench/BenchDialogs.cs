namespace Emberwing.Playtest;

/// <summary>
/// The battles in which the bench meets the dialogs, each as a player meets it: through the pointer, or as the fight
/// brings it. A battle is fought in a process of its own, since a dialog costs most where it is the first.
/// </summary>
internal sealed class BenchDialogs : IDisposable
{
    private const int Level = 23;

    /// <summary>Long enough for the autopilot to clear the last wave, or for the plane to fly into an enemy.</summary>
    public const double LongestWay = 60;

    private const double SecondsOnAFloor = 2;

    /// <summary>What is left of a boss whose fight is made short, in shares of its life.</summary>
    private const float BossLifeLeft = 0.01f;

    /// <summary>What is left of the plane's life when it is left to the enemies: one hit ends it.</summary>
    private const float LifeLeft = 0.001f;

    /// <summary>World units a second, a hurried hand.</summary>
    private const float HandSpeed = 6;

    private readonly GameDriver game;
    private Autopilot? pilot;
    private bool isUnharmed = true;
    private bool isRamming;
    private Vector2 hand;

    private BenchDialogs(GameDriver game)
    {
        this.game = game;
        game.Stepping += Steer;
    }

    /// <summary>Meets a dialog: its name in the report, the screen that it is, and the steps that lead to it.</summary>
    public delegate void Meeting(string name, string screen, Action approach);

    public static IReadOnlyList<string> Battles { get; } =
    ["pause", "buy a skill", "defeat", "victory", "boss", "boss victory", "endless"];

    /// <summary>
    /// Arranges a battle, before anything is measured, lets it settle, and meets its dialogs in the order that a
    /// player does.
    /// </summary>
    public static void Fight(GameDriver game, string battle, Action settle, Meeting meet)
    {
        using var fight = new BenchDialogs(game);
        switch (battle)
        {
            case "pause":
                fight.InLevel();
                settle();
                meet("pause", nameof(PauseDialog), () => fight.TapInFlight("pause"));
                break;
            case "buy a skill":
                GameData.Ins.SetSkillCount(PlaneController.Ins.UsingPlane.Data.SkillId, 0);
                fight.InLevel();
                settle();
                meet("buy a skill", nameof(BuySkillDialog), () => fight.TapInFlight("UltimateSkill"));
                break;
            case "defeat":
                fight.InLevel();
                settle();
                fight.MeetDefeat(meet, "revival", "defeat", nameof(OverDialog));
                break;
            case "victory":
                fight.InLevel();
                settle();
                meet("victory", nameof(OverDialog), fight.CallLastWave);
                meet("cards", nameof(OpenCardDialog), () => { });
                meet("lucky prize", nameof(LuckyPrizeDialog), fight.TurnToLuckyPrize);
                break;
            case "boss":
                fight.InBossFight();
                settle();
                meet("boss pause", nameof(PauseDialog), () => fight.TapInFlight("pause"));
                game.Tap(LString.OverDialog_Continue);
                fight.MeetDefeat(meet, "boss revival", "boss defeat", nameof(BossOverDialog));
                break;
            case "boss victory":
                fight.InBossFight();
                settle();
                meet("boss victory", nameof(BossOverDialog), WoundBoss);
                break;
            case "endless":
                fight.OnAFloor();
                settle();
                meet("endless buffs", nameof(BuffChooseDialog), fight.CallLastWave);
                TakeBuff(game);
                game.Wait(SecondsOnAFloor);
                meet("endless pause", nameof(EndlessModePauseDialog), () => fight.TapInFlight("pause"));
                game.Tap("Continue");
                fight.MeetDefeat(meet, "endless revival", "endless result", nameof(EndlessModeOverDialog));
                break;
            default:
                throw new UsageException($"There is no battle \"{battle}\" with dialogs.");
        }
    }

    /// <summary>
    /// Takes the steps to a dialog and waits until it is in front. Returns the frames stepped before the one that
    /// opened it.
    /// </summary>
    public static int Reach(GameDriver game, string screen, Action approach)
    {
        if (game.TopScreen == screen)
            throw new DriverException($"{screen} is in front before the way to it. {game.Describe()}");
        var (stepped, opened) = (0, -1);
        void Count()
        {
            if (opened < 0 && game.TopScreen == screen)
                opened = stepped;
            stepped++;
        }
        game.Stepped += Count;
        try
        {
            approach();
            game.WaitUntil(() => opened >= 0, LongestWay, screen);
            return opened;
        }
        finally
        {
            game.Stepped -= Count;
        }
    }

    public void Dispose()
    {
        game.Stepping -= Steer;
        pilot?.Dispose();
    }

    /// <summary>Runs before the meter's hooks, so that the steering here is not counted.</summary>
    private void Steer()
    {
        if (isUnharmed && Player.Current is { } plane)
            plane.defenseTimes = int.MaxValue;
        if (isRamming && GameManager.Current?.gameState == GameState.Play)
            Ram();
    }

    private void InLevel()
    {
        game.StartBattle(Level);
        Fly();
    }

    private void InBossFight()
    {
        game.Open("DailyBoss");
        game.Tap("Fight1");
        game.WaitUntil(() => GameManager.Current?.gameState == GameState.Play);
        Fly();
        game.WaitUntil(() => BossSpawnController.Ins.boss is { isInSceneView: true });
    }

    private void OnAFloor()
    {
        game.Open("Endless");
        game.Tap("Start");
        TakeBuff(game);
        Fly();
    }

    private static void TakeBuff(GameDriver game)
    {
        game.Tap("Buff1");
        game.Tap("Take");
        game.WaitUntil(() => GameManager.Ins.gameState == GameState.Play);
    }

    /// <summary>Lets the autopilot fly, unharmed until the plane is left to the enemies.</summary>
    private void Fly() => pilot = new Autopilot(game);

    /// <summary>Lifts the finger from the plane, as a player does to reach a button, and taps one.</summary>
    private void TapInFlight(string button)
    {
        pilot?.Dispose();
        pilot = null;
        game.Tap(button);
    }

    /// <summary>Leaves the plane to the enemies, and lets the revival lapse.</summary>
    private void MeetDefeat(Meeting meet, string revival, string defeat, string result)
    {
        meet(revival, nameof(RevivalDialog), LeaveToEnemies);
        meet(defeat, result, () => { });
    }

    /// <summary>Flies the plane, its life nearly gone, into the nearest enemy, through the enemies' fire.</summary>
    private void LeaveToEnemies()
    {
        pilot?.Dispose();
        pilot = null;
        var plane = Player.Ins;
        plane.curHp = plane.Hp * LifeLeft;
        isUnharmed = false;
        plane.defenseTimes = 0;
        // The middle of the screen is free of buttons.
        hand = Vector2.Zero;
        game.MoveTo(hand);
        game.App.Input.PressPointer();
        isRamming = true;
    }

    private void Ram()
    {
        var plane = Player.Ins.Owner.Position;
        var enemies = EnemySpawn.Ins.allBoardEnemy.Where(enemy => enemy.isInSceneView).Select(enemy => enemy.Owner);
        var boss = BossSpawnController.Ins.boss is { isInSceneView: true } found
            ? [found.Owner]
            : Array.Empty<SceneObject>();
        if (enemies.Concat(boss).MinBy(enemy => Vector2.Distance(enemy.Position, plane)) is not { } target)
            return;
        hand += Maths.MoveTowards(plane, target.Position, HandSpeed * Clock.RealDelta) - plane;
        game.MoveTo(hand);
    }

    /// <summary>Makes the wave that is called next the level's last, so that the fight ends when the field is clear.</summary>
    private void CallLastWave()
    {
        var battle = GameManager.Ins;
        battle.currentWavies = Math.Max(battle.currentWavies, battle.targetWavies - 1);
    }

    private static void WoundBoss()
    {
        var boss = BossSpawnController.Ins.boss ?? throw new DriverException("The boss has gone.");
        boss.curLife = Math.Min(boss.curLife, boss.Life * BossLifeLeft);
    }

    private void TurnToLuckyPrize()
    {
        game.WaitUntil(() => Scenes.Find<OpenCardDialog>() is { canClick: true });
        game.Tap(LString.Common_Ok);
        game.WaitForScreen(nameof(OverDialog));
        game.WaitUntil(() => game.FindPressable("LuckyPrize_Title") is not null, what: "the lucky prize's offer");
        game.Tap("LuckyPrize_Title");
    }
}
