namespace Emberwing.Playtest;

/// <summary>How one battle went.</summary>
internal sealed record Fight(bool Won, int Seconds, float LifeLeft, int Hits, int BossSeconds, float Kills)
{
    private const int LongestFight = 600;

    /// <summary>A plane that never moves may never reach what hovers beside it. That is a loss, not a fault.</summary>
    private const int Stalemate = 300;

    /// <summary>Who flies, by the command line; null for nobody.</summary>
    public static Aptitude? AptitudeOf(Arguments arguments) =>
        !arguments.Option("steer", true) ? null
        : arguments.Option("beginner", false) ? Aptitude.Beginner
        : Aptitude.Decent;

    /// <summary>Flies the battle under way until it is decided. A first death counts as a loss.</summary>
    /// <param name="game">The game, in a battle.</param>
    /// <param name="aptitude">Who flies; null leaves the plane where it is.</param>
    /// <param name="isOver">Ends the fight early, as at the end of an endless floor.</param>
    public static Fight Fly(GameDriver game, Aptitude? aptitude, Func<bool>? isOver = null)
    {
        using var autopilot = aptitude is null ? null : new Autopilot(game, aptitude);
        var battle = GameManager.Ins;
        var (start, life, hits, bossFrames) = (battle.levelCostTime, battle.GetPlayerHpPrecent(), 0, 0);
        game.WaitUntil(
            () =>
            {
                if (BossSpawnController.Ins.boss is { IsDead: false })
                    bossFrames++;
                if (battle.GetPlayerHpPrecent() < life)
                    hits++;
                life = battle.GetPlayerHpPrecent();
                return battle.gameState == GameState.Over || isOver?.Invoke() == true || IsStalled();
            },
            LongestFight,
            "the battle to end"
        );
        return new(
            life > 0 && !IsStalled(),
            battle.levelCostTime - start,
            life,
            hits,
            bossFrames / App.FramesPerSecond,
            battle.GetLevelEnemyDestroyPrecent()
        );

        bool IsStalled() => aptitude is null && battle.levelCostTime - start > Stalemate;
    }

    /// <summary>The share won, and the averages of the won ones.</summary>
    public static string Summary(List<Fight> fights)
    {
        var won = fights.FindAll(fight => fight.Won);
        return $"won {(double)won.Count / fights.Count, 4:0%}  {Mean(won, fight => fight.Seconds), 4:0} s"
            + $"  life {Mean(won, fight => fight.LifeLeft), 4:0%}  hits {Mean(won, fight => fight.Hits), 4:0.0}"
            + $"  boss {Mean(won.Where(fight => fight.BossSeconds > 0), fight => fight.BossSeconds), 3:0} s";

        static float Mean(IEnumerable<Fight> some, Func<Fight, float> figure) =>
            some.Select(figure).DefaultIfEmpty().Average();
    }

    public override string ToString() =>
        $"{(Won ? "won" : "LOST"), -4} {Seconds, 4} s  life {LifeLeft, 4:0%}  hits {Hits, 2}  kills {Kills, 4:0%}  boss {(BossSeconds > 0 ? $"{BossSeconds} s" : "-"), 5}";
}
