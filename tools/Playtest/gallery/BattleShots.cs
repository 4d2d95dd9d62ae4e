/*
 * Stages the battle scenes of the gallery. Each Shot pairs a name with a setup that brings a game
 * into the wanted state, and Settle then sets how long the scene runs on before it is taken. The
 * still line-ups place objects by hand in a quiet battle, while the others start a fight and steer
 * it to the moment. StartSturdy and CallBoss are the shared openings for several of them.
 */
namespace Emberwing.Playtest;

internal sealed class BattleShots : IGallerySection
{
    private const int BossCount = 12;
    /// <summary>
    /// Boss 1 is met on level 5 and boss 12 on level 60.
    /// </summary>
    private const int LevelsPerBoss = 5;

    /// <summary>
    /// Some entries share a setup and differ only in Settle: CallBoss shows the warning after 1.1
    /// and the boss itself after 8.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("battle-entry", game => game.EnterBattle(GameMode.Level)) { Settle = 0.7 },
            new("battle-enemies", LineUpEnemies) { Settle = 0.3 },
            new("battle-planes", game => LineUpPlanes(game, rage: false)),
            new("battle-planes-rage", game => LineUpPlanes(game, rage: true)),
            new("battle-bosses", LineUpBosses),
            new("battle-explosions", Explode) { Settle = 0.1 },
            new("battle-pickups", ShowPickups) { Settle = 0.4 },
            new("battle-slowed", LiftFinger) { Settle = 2 },
            new("battle-warning", CallBoss) { Settle = 1.1 },
            new("battle-boss", CallBoss) { Settle = 8 },
            new("battle-boss-death", KillBoss) { Settle = 1.1 },
            new("battle-bonus", KillBoss) { Settle = 6 },
            new("battle-plane-lost", LosePlane) { Settle = 0.25 },
            new("battle-debug", _ => GMtest.Show()),
            .. Enumerable.Range(0, MapBGReassign.MapCount).Select(Map),
            .. Enumerable.Range(1, BossCount).Select(BossFight),
        ];

    /// <summary>
    /// Each map is reached through the first level of a group of ten: index 0 starts level 1, and
    /// index 2 level 21.
    /// </summary>
    private static Shot Map(int index) =>
        new($"battle-map-{index}", game => StartSturdy(game, 10 * index + 1)) { Settle = 4.5 };

    /// <summary>A boss in full fire, on its own level's map.</summary>
    private static Shot BossFight(int number) =>
        new(
            $"boss-{number:00}",
            game =>
            {
                var boss = game.CallBoss(number * LevelsPerBoss);
                // Keeps the plane alive through the long watch that follows.
                Player.Ins.defenseTimes = int.MaxValue;
                // The plane flies above the finger, so the touch goes that much lower and the
                // plane stays where it is.
                game.PressAt(Player.Ins.Owner.Position - Player.AboveFinger);
                WaitForDensestFire(game, boss);
            }
        )
        {
            // WaitForDensestFire has already chosen the moment, and any further time would let the
            // shots drift away.
            Settle = 0,
        };

    /// <summary>Watches a round of the boss's patterns, then waits for the sky to be nearly that full again.</summary>
    private static void WaitForDensestFire(GameDriver game, Boss boss)
    {
        const float NearlyAll = 0.8f;
        static int InView() =>
            Scenes
                .FindAll<Component>()
                .Count(part => part is IHostileShot && Camera.View.Contains(part.Owner.Position));

        // Lifts the boss back to 60% of its life whenever it falls lower, so a life of 1000 stays
        // at 600 or more and the player's fire cannot end the scene.
        void Spare() => boss.curLife = Math.Max(boss.curLife, 0.6f * boss.Life);

        // Stays attached after the loop, so it also covers the final wait.
        game.Stepping += Spare;
        var most = 0;
        // Ten looks make a second. With a shot rate of 3 and two weapons that is 10 * 3 * 3 = 90
        // looks, or 9 seconds: a turn for each weapon and one to spare.
        for (var look = 0; look < 10 * boss.ShotRate * (boss.bossWeaponData.Count + 1); look++)
        {
            game.Wait(0.1);
            most = Math.Max(most, InView());
        }
        // If the fullest look had 50 shots in view, this waits for 40.
        game.WaitUntil(() => InView() >= NearlyAll * most, 120);
    }

    private static void StartSturdy(GameDriver game, int level)
    {
        game.StartBattle(level);
        // The maximum is multiplied first and its new value then assigned to the current life, so
        // the plane starts with full life.
        Player.Ins.curHp = Player.Ins.Hp *= 100;
        game.PressAt(Player.Ins.Owner.Position - Player.AboveFinger);
    }

    private static void LineUpEnemies(GameDriver game)
    {
        game.StartQuietBattle();
        string[] names = [.. Enumerable.Range(1, 16).Select(number => $"{number}"), "Stone", "Bonus"];
        // Rows of four: index 5 lands in the second column of the second row, at -0.75, 2.15. The
        // hits run through 0, 40 and 80, so neighbours show different damage.
        for (var i = 0; i < names.Length; i++)
            game.PlaceEnemy(new(i % 4 * 1.15f - 1.9f, 3.4f - i / 4 * 1.25f), names[i]).Hit(40f * (i % 3));
    }

    private static void LineUpPlanes(GameDriver game, bool rage)
    {
        game.StartQuietBattle();
        for (var i = 0; i < 8; i++)
        {
            // Rows of three, using whole-number division: index 4 lands at -0.1, 1.2.
            var place = new Vector2(i % 3 * 1.75f - 1.85f, 3.2f - i / 3 * 2);
            var plane = Utils.GetPrefab(ModuleType.Player, 1001 + i)!.Spawn(place).Scaled(0.5f);
            plane.Require<Animator>().SetBool("Rage", rage);
            // The armour shares the plane's place, so plane 1005 wears armour 2005.
            Utils.GetPrefab(ModuleType.Armor, 2001 + i)!.Spawn(place).Scaled(ShellController.ShellScale);
        }
    }

    private static void LineUpBosses(GameDriver game)
    {
        game.StartQuietBattle();
        for (var i = 0; i < BossCount; i++)
        {
            // The hull alone, which neither moves nor fires.
            var hull = UResources.Require<Template>($"Boss/Boss_{i + 1}").Build().Require<Boss>().plane.Owner;
            hull.Scaled(0.24f).Turned(180).At(i % 3 * 1.75f - 1.85f, 3.4f - i / 3 * 1.6f).Spawn();
        }
    }

    private static void Explode(GameDriver game)
    {
        game.StartEmptyBattle();
        game.Wait(1.5);
        for (var i = 0; i < 6; i++)
        {
            game.PlaceEnemy(new(i % 2 * 2.6f - 1.3f, 3.2f - i / 2 * 2), i % 2 == 0 ? "1" : "16").DestroyByPlayer();
            // The gaps spread the explosions over their course: when the loop ends, the first is
            // 0.42 seconds old and the last 0.07.
            game.Wait(0.07);
        }
    }

    private static void ShowPickups(GameDriver game)
    {
        game.StartEmptyBattle();
        PlayerBuffManager.Ins.RevivalGiven();
        Player.Ins.AddDefenceAttackTimes(3);
        Player.Ins.ChangePlayerHp(-0.35f * Player.Ins.Hp);
        // Dropped right on the plane so that it collects them, and the wait below gives it time
        // to. The complete row at the top of the screen is spawned only afterwards.
        foreach (var type in (BuffType[])[BuffType.Magnet, BuffType.Add_Coin])
            PickupTemplates.Drops[type].Spawn(Player.Ins.Owner.Position);
        game.Wait(0.3);
        foreach (var (type, pickup) in PickupTemplates.Drops)
            pickup.Spawn(new Vector2((int)type - 3, 4.5f));
    }

    private static void LiftFinger(GameDriver game)
    {
        GameData.Ins.GameHelp = false;
        StartSturdy(game, 3);
        game.Wait(3);
        // StartSturdy left the finger down, and lifting it is what this scene shows.
        game.Release();
    }

    private static void CallBoss(GameDriver game)
    {
        // Level 25 is a boss level, a multiple of LevelsPerBoss.
        game.StartEmptyBattle(level: 25);
        game.PressAt(Player.Ins.Owner.Position - Player.AboveFinger);
        BossSpawnController.Ins.NeedSpawnBoss();
    }

    private static void KillBoss(GameDriver game)
    {
        CallBoss(game);
        game.Wait(3.5);
        // The wait gives the boss time to appear. If there is none yet, nothing is hit.
        BossSpawnController.Ins.boss?.Hit(float.MaxValue);
    }

    private static void LosePlane(GameDriver game)
    {
        StartSturdy(game, 2);
        game.Wait(2);
        GameManager.Ins.ExplorePlayer();
    }
}
