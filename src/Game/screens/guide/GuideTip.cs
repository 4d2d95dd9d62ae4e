namespace Emberwing.Screens;

/// <summary>What a guide overlay says, what it lights up and how it ends.</summary>
/// <param name="Name">The overlay is the template "Guide/" and this.</param>
/// <param name="Ending">What a press does.</param>
/// <param name="Targets">The names of the objects that are lit.</param>
internal sealed record GuideTip(string Name, GuideEnding Ending, params string[] Targets)
{
    public string TextKey => Name + "_Tip_Bg_Text";

    public GuideStep Step => Enum.TryParse<GuideStep>(Name, out var step) ? step : GuideStep.None;

    /// <summary>Whether the light is a circle.</summary>
    public bool IsRound { get; init; }

    /// <summary>The seconds from the press that ends the tip to the next step; negative for no next step.</summary>
    public float NextTime { get; init; } = -1;
}
