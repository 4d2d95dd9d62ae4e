/*
 * Starts games on saves planted with a guide step and a campaign level, then asks GuideService
 * which step is current, or checks after a restart that no guide service is left.
 */
namespace Emberwing.Tests;

public class GuideServiceTests
{
    /// <summary>
    /// The level decides the fallback as well as the step: ExploreDone goes back to GuideStart at
    /// level 1 but to MainBoardTip1 at level 2. Step 99 is no defined step and falls back to
    /// GuideStart.
    /// </summary>
    [Theory]
    [InlineData(GuideStep.UseSkill, 1, GuideStep.GuideStart)]
    [InlineData(GuideStep.ExploreDone, 1, GuideStep.GuideStart)]
    [InlineData(GuideStep.ExploreDone, 2, GuideStep.MainBoardTip1)]
    [InlineData(GuideStep.MainBoardTip3, 2, GuideStep.MainBoardTip3)]
    [InlineData(GuideStep.WingmanUpgrade, 2, GuideStep.ClickExplore)]
    [InlineData((GuideStep)99, 1, GuideStep.GuideStart)]
    public void The_guide_resumes_at_a_step_that_a_fresh_start_can_show(GuideStep saved, int level, GuideStep resumed)
    {
        using var game = Saves.StartWith(
            (Defines.CommonInfo, "{}"),
            (Defines.DataJson, $$"""{"UnlockLevel":{{level}}}"""),
            (Defines.GuideInfo, $$"""{"CurrentStep":{{(int)saved}}}""")
        );

        Assert.True(GuideService.IsStep(resumed));
    }

    [Fact]
    public void A_player_past_the_first_level_is_spared_the_guide_for_good()
    {
        using var game = Saves.StartWith((Defines.CommonInfo, "{}"), (Defines.DataJson, """{"UnlockLevel":2}"""));
        // No guide step is planted here, so the level alone rules the steps out.
        Assert.DoesNotContain(Enum.GetValues<GuideStep>(), GuideService.IsStep);

        game.Restart(kill: true);

        Assert.Null(Services.Guide);
    }
}
