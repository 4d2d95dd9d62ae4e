/*
 * Lists the guide overlays as data and registers a template for each. A tip's name serves three
 * times: in the template's path, in the key of its text and, where it parses as a GuideStep, as
 * its step. Changing a name therefore changes all three. The targets are names of scene objects,
 * which GuideFocus looks up while the overlay is shown.
 */
using static Emberwing.Screens.GuideEnding;

namespace Emberwing.Screens;

/// <summary>Every guide overlay.</summary>
internal static class GuideTips
{
    /// <summary>
    /// Must stay above All: static fields are initialised in the order of the text, and All reads
    /// this one.
    /// </summary>
    private static readonly TrailType[] AbyssTrails =
    [
        TrailType.MainPlaneRes,
        TrailType.SecondWeaponRes,
        TrailType.WingManRes,
        TrailType.ArmorRes,
    ];

    /// <summary>
    /// Without a NextTime a tip keeps -1 and leads to no next step; 0 asks for the next one with no
    /// delay. With several targets, as in MainBoardTip2, the light spans them all.
    /// </summary>
    private static readonly GuideTip[] All =
    [
        // The first battle.
        new(nameof(GuideStep.GuideStart), Steer, "Player") { IsRound = true },
        new(nameof(GuideStep.DriverSkillTip), Steer, "RageGauge") { IsRound = true },
        new(nameof(GuideStep.UseSkill), Target, "UltimateSkill") { IsRound = true },
        new(nameof(GuideStep.ExploreDone), Itself),
        new("TryAgain", Choice),
        // Home, the hangar and the map.
        new(nameof(GuideStep.MainBoardTip1), Click, "Balances") { NextTime = 0 },
        new(nameof(GuideStep.MainBoardTip2), Click, "SignIn", "Tasks") { NextTime = 0 },
        new(nameof(GuideStep.MainBoardTip3), Target, "Hangar"),
        new(nameof(GuideStep.ClickUpgrade), Target, LString.MagazineDialog_Upgrade),
        new(nameof(GuideStep.ClickWingman), Target, LString.MagazineDialog_Wingman),
        new(nameof(GuideStep.WingmanUpgrade), Target, LString.MagazineDialog_Upgrade),
        new(nameof(GuideStep.GoExplore), Target, "back"),
        new(nameof(GuideStep.ClickExplore), Target, "Campaign"),
        new(nameof(GuideStep.ExploreTip), Click, "Objectives"),
        // A mode has opened.
        new("UnlockGuide", Target, "back"),
        new("ClickDailyCombat", Target, "DailyBoss"),
        new("ClickAbyssTrail", Target, "Abyss"),
        new("ClickEndless", Target, "Endless"),
        // First visits.
        new("DailyCombatTip", Click, "Boss1"),
        new("AbyssTrailTip1", Target, [.. AbyssTrails.Select(trail => $"{trail}")]),
        new("AbyssTrailTip2", Click, "Portrait"),
        new("EndlessTip", Click, "Records"),
        new("PackageTip", Click, "Items"),
        new("ItemMergeTip", Click, "Recipe"),
    ];

    /// <summary>
    /// The builder runs when the template is built, not here, so listing the overlays creates no
    /// objects.
    /// </summary>
    [Template]
    private static IEnumerable<Template> Overlays() =>
        All.Select(tip => new Template("Guide/" + tip.Name, () => GuideTemplate.Build(tip)));

    /// <summary>
    /// The bare press-stopping screen, with no dimming, speech or focus, so nothing in it ends it
    /// on a press.
    /// </summary>
    [Template("Guide/GuideBlock")]
    private static SceneObject Block() => GuideTemplate.Screenful();
}
