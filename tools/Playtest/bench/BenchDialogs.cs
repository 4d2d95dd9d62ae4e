namespace Emberwing.Playtest;

/// <summary>The dialogs that a battle opens, each reached from a battle of its own.</summary>
internal static class BenchDialogs
{
    private const int Level = 23;
    private const double SecondsIn = 2;

    public static (string Name, Action<GameDriver> Arrange, Action Open)[] All =>
        [
            ("pause", InLevel, () => GameManager.Ins.OnPauseGameClick()),
            ("revival", InLevel, () => GameManager.Ins.ShowRevivalDialog()),
            ("buy a skill", NoSkillsLeft, () => SkillController.Ins.ClickUseSkill()),
            ("victory", InLevel, () => GameManager.Ins.ShowWinDialog()),
            ("cards", InLevel, OpenCardDialog.Show),
            ("lucky prize", InLevel, LuckyPrizeDialog.Show),
            ("defeat", InLevel, () => OverDialog.Show(false)),
            ("boss pause", InBossFight, () => GameManager.Ins.OnPauseGameClick()),
            ("boss victory", InBossFight, () => BossOverDialog.Show(true)),
            ("boss defeat", InBossFight, () => BossOverDialog.Show(false)),
            ("endless buffs", OnAFloor, () => GameManager.Ins.CheckInEndlessMode()),
            ("endless pause", OnAFloor, () => GameManager.Ins.OnPauseGameClick()),
            ("endless result", OnAFloor, EndlessModeOverDialog.Show),
        ];

    private static void InLevel(GameDriver game)
    {
        game.StartBattle(Level);
        game.Wait(SecondsIn);
    }

    private static void NoSkillsLeft(GameDriver game)
    {
        InLevel(game);
        SkillController.Ins.SetSkillCount(0);
    }

    private static void InBossFight(GameDriver game)
    {
        GameData.NowBossInfo = DailyCombat.Ins.BossInfos[0];
        game.EnterBattle(GameMode.DailyCombat);
        game.Wait(SecondsIn);
    }

    private static void OnAFloor(GameDriver game)
    {
        game.EnterBattle(GameMode.EndlessMode);
        game.Tap("Buff1");
        game.Tap("Take");
        game.WaitUntil(() => GameManager.Ins.gameState == GameState.Play);
        GameManager.Ins.AddScore(18_430);
        game.Wait(SecondsIn);
    }
}
