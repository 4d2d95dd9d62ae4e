namespace Emberwing.Playtest;

/// <summary>How one battle went.</summary>
internal sealed record Fight(bool Won, int Seconds, float LifeLeft, int BossSeconds, float Kills)
{
    private const int LongestFight = 600;

    /// <summary>Flies the battle under way until it is decided. A first death counts as a loss.</summary>
    public static Fight Fly(GameDriver game, bool steer = true)
    {
        using var autopilot = steer ? new Autopilot(game) : null;
        var battle = GameManager.Ins;
        var bossFrames = 0;
        game.WaitUntil(
            () =>
            {
                if (BossSpawnController.Ins.boss is { IsDead: false })
                    bossFrames++;
                return battle.gameState == GameState.Over;
            },
            LongestFight,
            "the battle to end"
        );
        var life = battle.GetPlayerHpPrecent();
        return new(
            life > 0,
            battle.levelCostTime,
            life,
            bossFrames / App.FramesPerSecond,
            battle.GetLevelEnemyDestroyPrecent()
        );
    }

    public override string ToString() =>
        $"{(Won ? "won" : "LOST"), -4} {Seconds, 4} s  life {LifeLeft, 4:0%}  kills {Kills, 4:0%}  boss {(BossSeconds > 0 ? $"{BossSeconds} s" : "-"), 5}";
}
