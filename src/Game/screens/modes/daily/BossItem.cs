/*
 * Fills a daily boss's card and starts the fight against that boss. SetItem stores the boss and
 * sets the texts, rewards, stars and sprites; CombatClick later uses the stored boss, so it does
 * nothing on a card that was never filled. DailyCombatDialog calls SetItem again whenever it
 * refreshes the bosses.
 */
namespace Emberwing.Screens;

/// <summary>A daily boss's card, from which its fight starts.</summary>
public sealed class BossItem : Component
{
    /// <summary>
    /// Passed as text into the localized string, which takes the colour as an argument, so these
    /// are strings and not Color values.
    /// </summary>
    private const string EnoughColor = "#04B926";
    private const string ShortColor = "#E2242E";

    public Color green = Palette.Good;
    public Color red = Palette.Bad;
    public Color purple = Palette.Violet;

    /// <summary>The emblem of the boss's grade.</summary>
    public required Image bossImg;

    /// <summary>The boss itself.</summary>
    public required Image portrait;
    public required Image bg;
    public required SceneObject[] stars;
    public required ItemIcon[] items;
    public required Label recCombat;
    public required Label bossName;

    private BossInfo? _info;

    public void SetItem(BossInfo info)
    {
        _info = info;
        bossName.Text = LocalizedUtil.T(info.BossName);
        SetNameColorAndStar(info.Type);
        recCombat.Text = LocalizedUtil.T(
            LString.RecCombatColor,
            info.EnoughCombat ? EnoughColor : ShortColor,
            info.RecCombat
        );
        ModeParts.ShowItems(items, info.Rewards);
        portrait.Sprite = UResources.Load<Sprite>($"BossSprites/Boss/Boss_{info.BossId}");
        // When no sprite exists for the grade, the image keeps the one it has. The portrait has no
        // such fallback.
        bossImg.Sprite = GetBossImg(info.Type) ?? bossImg.Sprite;
        bg.Sprite = GetBgImg(info.Type) ?? bg.Sprite;
    }

    public void CombatClick()
    {
        if (_info is null)
            return;
        // Checked before anything is counted, so a press with no fights left only shows the tip.
        if (DailyCombat.SurplusNum <= 0)
        {
            CommonTip.Show(LocalizedUtil.T(LString.SurplusNumOver));
            return;
        }
        StatEvent.每日挑战.Trigger("次数", 1);
        StatEvent.每日挑战.Trigger("Boss难度", _info.Type.ToString());
        // The try is spent when the fight starts, whatever its outcome.
        GameData.Ins.DailyCombatNum++;
        // The boss is set in both places before PlayGame, so that it is known when the mode
        // starts.
        DailyCombat.Ins.ChangeBoss(_info);
        GameData.NowBossInfo = _info;
        HomeController.PlayGame(GameMode.DailyCombat);
    }

    private static Sprite? GetBossImg(BossType type) => UResources.Load<Sprite>($"BossImg/i_boss_{type}");

    private static Sprite? GetBgImg(BossType type) => UResources.Load<Sprite>($"BossImg/f_boss_bg_{type}");

    private void SetNameColorAndStar(BossType type)
    {
        // A boss without a grade leaves the name's colour and the stars as they were.
        if (type == BossType.None)
            return;
        (bossName.Color, var count) = type switch
        {
            BossType.Purple => (purple, 3),
            BossType.Red => (red, 2),
            _ => (green, 1),
        };
        ModeParts.ShowStars(stars, count);
    }
}
