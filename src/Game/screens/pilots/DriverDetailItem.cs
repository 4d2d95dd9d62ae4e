/*
 * Fills a pilot's card from the DriverInfo bound to it and handles the presses on its skill.
 * UpdateCell stores the pilot and calls Refresh, which picks the locked or unlocked view and, for
 * an unlocked pilot, goes on to SetValuesText and ShowSkill. SkillUpgrade changes the skill and
 * then uses the same Refresh, so a card is drawn one way whatever the cause. UpdateCell has to run
 * before any other method, since they read the stored pilot.
 */
namespace Emberwing.Screens;

/// <summary>A pilot's card: gains and skill once the pilot is unlocked, and until then what the skill can become.</summary>
public sealed class DriverDetailItem : SimpleCellView
{
    private const string GainKey = LString.DRIVERDETAILITEM_SETVALUESTEXT;

    public required SceneObject unlockObj;
    public required SceneObject lockObj;

    // Both views share the portrait, the name and the skill's heading.
    public required Image icon;
    public required Label nameText;
    public required Image skillIcon;
    public required Label skillNameText;

    public required Label levelText;
    public required Stars stars;

    /// <summary>Score, coins, plane, wingmen, armour and second weapon.</summary>
    public required Label[] valueTexts;
    /// <summary>
    /// Runs parallel to valueTexts: the same index stands for the same gain in both arrays.
    /// </summary>
    public required Label[] nextValueTexts;
    public required SceneObject nextObj;
    public required SceneObject skillUpgradeObj;
    public required SceneObject skillMaxLevelObj;
    public required ItemIcon skillUpItem;
    public required Label upProbText;
    public required Label skillDescLock;

    /// <summary>
    /// Null until the first UpdateCell, and replaced when the cell is given another pilot.
    /// </summary>
    private DriverInfo _info = null!;

    private DriverSkillInfo Skill => _info.SkillInfo;

    public override void UpdateCell(SimpleViewHolder holder, object data)
    {
        _info = (DriverInfo)data;
        Refresh();
    }

    public void Refresh()
    {
        unlockObj.SetActive(_info.IsUnlock);
        lockObj.SetActive(!_info.IsUnlock);
        icon.Sprite = _info.BigIcon;
        nameText.Text = _info.Name;
        skillIcon.Sprite = Skill.Sprite;
        // A locked pilot shows the skill's name without a level, and its description at the
        // maximum. The remaining fields sit under the hidden root, so their old contents do not
        // matter.
        if (!_info.IsUnlock)
        {
            skillNameText.Text = Skill.Name;
            skillDescLock.Text = Skill.MaxDesc;
            return;
        }
        levelText.Text = $"Lv.{_info.Level}";
        stars.SetStar(_info.Quality);
        SetValuesText();
        ShowSkill();
    }

    public void SetValuesText()
    {
        (float Now, float Next)[] gains =
        [
            (_info.ScoreGain, _info.NextScoreGain),
            (_info.CoinGain, _info.NextCoinGain),
            (_info.PlaneGain, _info.NextPlaneGain),
            (_info.WingmanGain, _info.NextWingmanGain),
            (_info.ArmorGain, _info.NextArmorGain),
            (_info.SecondWeaponGain, _info.NextSecondWeaponGain),
        ];
        for (var i = 0; i < gains.Length; i++)
        {
            valueTexts[i].Text = GainText(i, gains[i].Now);
            // Text keys run on from the first column: indexes 0 to 5 are the current gains and 6
            // to 11 the next ones, so the next score gain uses the key ending in _6.
            nextValueTexts[i].Text = GainText(gains.Length + i, gains[i].Next);
        }
        // At the top level the next values are still written, but their column is hidden.
        nextObj.SetActive(!_info.IsMaxLevel);
    }

    public void ShowSkillDetail() => SkillDetail.Show(Skill);

    public void SkillUpgrade()
    {
        // Success is shown through the callback given to Upgrade, so the CanDo branch just redraws
        // the card. Fail opens the same result window with false, and any other state gives a
        // short tip instead.
        switch (Skill.Upgrade(() => SkillUpgradeResult.Show(true, Skill)))
        {
            case OperateState.CanDo:
                Refresh();
                break;
            case OperateState.Fail:
                SkillUpgradeResult.Show(false, Skill);
                break;
            default:
                CommonTip.Show(LocalizedUtil.T(LString.DRIVERDIALOG_UPGRADECLICK_1));
                break;
        }
    }

    /// <summary>
    /// The first text has the bare key and the others a numbered one: 0 gives GainKey itself, 3
    /// gives GainKey_3.
    /// </summary>
    private static string GainText(int number, float gain) =>
        LocalizedUtil.T(number == 0 ? GainKey : $"{GainKey}_{number}", Utils.ToPercent(gain, "F1"));

    private void ShowSkill()
    {
        skillNameText.Text = $"Lv.{Skill.Level} {Skill.Name}";
        skillMaxLevelObj.SetActive(Skill.IsMaxLevel);
        skillUpgradeObj.SetActive(!Skill.IsMaxLevel);
        // At the maximum the upgrade line is hidden, so its cost and chance are not read.
        if (Skill.IsMaxLevel)
            return;
        skillUpItem.SetItem(Skill.UpgradeCost);
        upProbText.Text = LocalizedUtil.T(LString.DRIVERDETAILITEM_REFRESH, Utils.ToPercent(Skill.Prob, "00"));
    }
}
