/*
 * Checks the shipped text tables against each other, against the fonts and against the names that
 * code and data use. The English table serves as the reference: key equality with Chinese is
 * proved once, so later tests look up English only. Placeholders reduces a text to its sorted set
 * of format items, which lets translations reorder or repeat them freely.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Emberwing.Tests;

public partial class TextTests
{
    [Fact]
    public void Both_languages_have_the_same_keys_and_placeholders()
    {
        using var content = new ShippedContent();
        var english = ShippedContent.Texts("en");
        var chinese = ShippedContent.Texts("zh");

        // Sorting makes the order of entries irrelevant. This comes first because the next line
        // indexes the Chinese table with English keys.
        Assert.Equal(english.Keys.Order(), chinese.Keys.Order());
        Assert.All(english.Keys, key => Assert.Equal(Placeholders(english[key]), Placeholders(chinese[key])));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Every_character_is_in_one_of_the_fonts(string language)
    {
        using var content = new ShippedContent();

        // The predicate sees one UTF-16 char at a time and names the characters that no font has.
        Assert.All(
            ShippedContent.Texts(language).Values,
            text => Assert.DoesNotContain(text, c => !content.Assets.Fonts.Has(c))
        );
    }

    [Fact]
    public void Every_key_that_the_code_or_a_table_names_has_a_text()
    {
        using var content = new ShippedContent();
        // Chips are left out, so they need no name or detail text here.
        var items = content
            .CountedRewards.Concat(content.Prizes)
            .Where(item => !item.IsChip)
            .Select(item => item.ItemId);
        var pilots = Services.Driver.DriverInfos.Select(pilot => pilot.Data).ToList();
        string[] keys =
        [
            .. typeof(LString)
                .GetFields()
                .Where(key => key.IsLiteral)
                .Select(key => (string)key.GetRawConstantValue()!),
            .. items
                .Union(content.Equipment.Select(rows => rows.Key))
                .SelectMany(id => new[] { $"L_{id}_Name", $"L_{id}_Detail" }),
            .. content.Tables.AllPlaneData.Keys.SelectMany(id => new[] { $"L_{id}_SkillName", $"L_{id}_SkillDesc" }),
            .. pilots.Select(pilot => $"L_{6000 + pilot.ID}_Name"),
            .. pilots.SelectMany(pilot =>
                new[] { $"DriverSkill_Name_{pilot.SkillID}", $"DriverSkill_Desc_{pilot.SkillID}" }
            ),
            .. content.Tables.AchievementInfos.Values.SelectMany(row => new[] { row.Name, row.Detail }),
            .. ShippedContent.Section("BossBank").Select(boss => boss["Name"].AsString()),
        ];

        // Except is a set difference, so a failure lists exactly the missing keys, each once.
        Assert.Empty(keys.Except(ShippedContent.Texts("en").Keys));
    }

    [Fact]
    public void A_boost_is_described_with_exactly_the_values_that_its_row_holds()
    {
        using var content = new ShippedContent();
        var texts = ShippedContent.Texts("en");

        // MinimumArgumentCount is the highest index plus one: a text with {0} and {2} needs three
        // values, so its row must hold three.
        Assert.All(
            ShippedContent.Rows("EndlessModeBuffData").Select(row => new EndlessModeBuffData(row)),
            boost =>
                Assert.Equal(
                    boost.Args.Length,
                    CompositeFormat.Parse(texts[$"EndlessModeBuff_{boost.ID}"]).MinimumArgumentCount
                )
        );
    }

    /// <summary>
    /// "{1} of {0}, {1}" becomes {0}, {1}.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Distinct().Order();

    /// <summary>
    /// The match includes any format suffix, so {0} and {0:N1} count as different placeholders.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
