/*
 * Stages the beginner's guide and the tips shown on unlocking or first visiting a feature. Step
 * and LoseFirstBattle start as a new player and let GuideTour play up to a named step. Unlocked
 * and FirstVisit start as a veteran and rely on ForgetTips, which marks the tips as unseen before
 * it taps towards the feature.
 */
namespace Emberwing.Playtest;

internal sealed class GuideShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            .. Enum.GetValues<GuideStep>().Where(step => step != GuideStep.None).Order().Select(Step),
            new("guide-try-again", LoseFirstBattle) { NewPlayer = true, Settle = 0.5 },
            Unlocked("mode", () => MiscConfig.DailyCombatUnlock, "Campaign"),
            Unlocked("daily-boss", () => MiscConfig.DailyCombatUnlock, "Campaign", "back"),
            Unlocked("abyss", () => MiscConfig.AbyssTrailUnlock, "Campaign", "back"),
            Unlocked("endless", () => MiscConfig.EndlessUnlock, "Campaign", "back"),
            FirstVisit("daily-boss", "DailyBoss"),
            FirstVisit("abyss", "Abyss"),
            FirstVisit("abyss-boss", "Abyss", nameof(TrailType.MainPlaneRes)),
            FirstVisit("endless", "Endless"),
            FirstVisit("inventory", "Inventory"),
            FirstVisit("merge", "Inventory", "Guide_GotIt", "Item3009", "Merge"),
        ];

    /// <summary>
    /// The index comes from the sorted steps without None, so the first becomes guide-step-01. Two
    /// digits keep the files in guide order when sorted by name.
    /// </summary>
    private static Shot Step(GuideStep step, int index) =>
        new($"guide-step-{index + 1:00}", game => new GuideTour(game).RunTo(step.ToString()))
        {
            NewPlayer = true,
            Settle = 0.2,
        };

    private static void LoseFirstBattle(GameDriver game)
    {
        // The guide is followed first, so that there is a battle to lose when ExplorePlayer is
        // called.
        game.FollowGuide();
        GameManager.Ins.ExplorePlayer();
        new GuideTour(game).RunTo("TryAgain");
    }

    private static Shot Unlocked(string name, Func<int> level, params string[] taps) =>
        new(
            "guide-unlock-" + name,
            game =>
            {
                // The level is a function, so the config is read when the shot runs and not when
                // the list is built. One is added to go past the threshold: an unlock at 10 sets
                // 11. The restart then starts the game at that level.
                GameData.Ins.UnlockLevel = level() + 1;
                game.Restart();
                ForgetTips(game, taps);
            }
        );

    private static Shot FirstVisit(string name, params string[] taps) =>
        new("guide-visit-" + name, game => ForgetTips(game, taps));

    private static void ForgetTips(GameDriver game, string[] taps)
    {
        // The flags have to be cleared before the first tap, because a tip already marked as seen
        // would not show on the way.
        var seen = Services.Common;
        (seen.DailyCombatGuide, seen.AbyssTrailGuide, seen.EndlessGuide) = (false, false, false);
        (seen.PackageGuide, seen.ItemMergeGuide) = (false, false);
        foreach (var tap in taps)
            game.Tap(tap);
    }
}
