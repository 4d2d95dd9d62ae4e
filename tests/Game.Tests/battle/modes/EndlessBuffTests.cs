/*
 * Tests how an endless mode buff's text arguments change the plane, its weapons and its wing, and
 * which numbers are shown. Buff() builds a configuration row and lets EndlessModeMod turn it into
 * a buff, Take() hands that to EndlessModeController, and AssertScales() compares readings before
 * and after as ratios. In the long test the buffs pile up on one plane, so a later step may depend
 * on what an earlier one left.
 */
using static Emberwing.Data.EndlessModeBuffType;

namespace Emberwing.Tests;

public class EndlessBuffTests
{
    /// <summary>
    /// Digits are cut, not rounded: 0.159 gives 15. 0.53f is stored just below 0.53, so a plain
    /// cast of its hundredfold would give 52. From 1 upwards the value is a count, as 2.7 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 15)]
    [InlineData(0.53f, 53)]
    [InlineData(0.159f, 15)]
    [InlineData(1, 1)]
    [InlineData(2.7f, 2)]
    public void Fractions_show_as_percentages_and_counts_as_they_are(float value, int shown) =>
        Assert.Equal(shown, EndlessModeMod.FloatToPrecent(value));

    [Fact]
    public void Buffs_compound_the_power_shown()
    {
        using var game = new GameDriver();
        var buff = Buff(UpPower, "0.1");

        // The gains multiply: 1000 × 1.1 × 1.2 = 1320, where adding them would give 1300. The
        // first factor comes from the UpCombat of 0.1 that Buff() puts in the row.
        Assert.Equal(1320, EndlessModePauseDialog.CalculateCombatByBuff(1000, [buff, buff with { UpCombat = 0.2f }]));
    }

    [Fact]
    public void Each_buff_changes_its_own_part_of_the_plane()
    {
        using var game = new GameDriver();
        game.StartQuietBattle();
        var plane = Player.Ins;
        var main = plane.weaponController.mainWeaponController.UsingWeapon!;
        var second = plane.weaponController.secondWeaponController.UsingWeapon!;
        var wing = Scenes.Find<Wing>()!;

        AssertScales(UpPower, "0.25", (() => plane.Power, 1.25f));
        AssertScales(ReduceHpUpPower, "0.2,0.3", (() => plane.curHp, 0.8f), (() => plane.Power, 1.3f));
        // The step above left life at 0.8 of the maximum. A tenth of the maximum brings it to 0.9,
        // hence the ratio 0.9 / 0.8 = 1.125.
        AssertScales(RecoverHp, "0.1", (() => plane.curHp, 0.9f / 0.8f));
        AssertScales(UpLife, "0.2", (() => plane.Hp, 1.2f));
        // The gain is half of the armour's own life, not of the plane's. The expected factor is
        // worked out before the call, so it divides by the life the plane has before the buff.
        AssertScales(
            ArmorPropUp,
            "0.5",
            (() => plane.Hp, 1 + 0.5f * PlaneController.Ins.UsingArmor.Data.FLife / plane.Hp)
        );
        AssertScales(ReduceDamage, "0.1", (() => plane.damageReducePrecent, 0.9f));
        AssertScales(PlaneShootUp, "0.1", (() => main.ShootInterval, 0.9f));
        // The first argument raises damage by its whole amount, so 1 doubles it, and the second
        // shortens the interval by a tenth.
        AssertScales(SecondWeaponPropUp, "1,0.1", (() => second.damageNow, 2), (() => second.ShootInterval, 0.9f));
        AssertScales(WingManPropUp, "1,0.1", (() => wing.damageNow, 2), (() => wing.ShootInterval, 0.9f));

        // Adding as many charges as there are doubles the count whatever it starts from.
        AssertScales(UpSkillCount, $"{Charges()}", (() => Charges(), 2));

        Take(DefenseShield, "2.7");
        Assert.Equal(2, plane.defenseTimes);

        // From half life, two gains of 0.1 make 0.7. The wait of 4.5 seconds has room for two
        // gains at 2 second intervals but not for a third.
        plane.curHp = plane.Hp / 2;
        Take(ContinueRecoverHp, "2,0.1");
        game.Wait(4.5);
        Assert.Equal(0.7f, plane.GetPlayerHpPercent(), 0.001f);
    }

    [Fact]
    public void A_doubled_buff_acts_and_is_listed_with_its_doubled_values()
    {
        using var game = new GameDriver();
        game.StartQuietBattle();

        // The row itself is read undoubled. The flag here must switch to the 7 of ArgsDouble and
        // raise UpCombat from 0.1 to 0.2, in the effect as well as in the list.
        EndlessModeController.Ins.EnableBuffByType(Buff(DefenseShield, "3", "7"), isDouble: true);

        var listed = Assert.Single(EndlessModeController.Ins.AllEndlessModeBuffGet);
        Assert.Equal((7, "Blocks the next 7 hits.", 0.2f), (Player.Ins.defenseTimes, listed.BuffDes, listed.UpCombat));
    }

    private static int Charges() => int.Parse(SkillController.Ins.countText.Text.TrimStart('x'));

    private static void AssertScales(
        EndlessModeBuffType type,
        string args,
        params (Func<float> Read, float Factor)[] effects
    )
    {
        // ToList takes the readings now. Left lazy, they would be taken inside the Zip below,
        // after the buff, and the ratios would come out as 1.
        var before = effects.Select(effect => effect.Read()).ToList();
        Take(type, args);
        foreach (var (effect, old) in effects.Zip(before))
            Assert.Equal(effect.Factor, effect.Read() / old, 0.001f);
    }

    private static void Take(EndlessModeBuffType type, string args) =>
        EndlessModeController.Ins.EnableBuffByType(Buff(type, args), isDouble: false);

    private static EndlessBuffInfo Buff(EndlessModeBuffType type, string args, string doubled = "0")
    {
        var row = new JObject
        {
            ["ID"] = (int)type,
            ["Args"] = args,
            ["ArgsDouble"] = doubled,
            ["UpCombat"] = 0.1f,
            ["Weigth"] = 1,
        };
        return EndlessModeMod.GenerateEndlessBuffInfo(new(row), isDouble: false);
    }
}
