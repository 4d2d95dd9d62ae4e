namespace Emberwing.Driver;

/// <summary>A newcomer who flies the battle, goes through its result, and otherwise presses only what the guide points at.</summary>
public sealed class GuideTour(GameDriver game)
{
    private const double Patience = 300;

    /// <summary>The overlays that have had their say, in order.</summary>
    public List<string> Seen { get; } = [];

    /// <summary>Goes on until an overlay has had its say, and leaves it open.</summary>
    public void RunTo(string overlay) => RunUntil(() => game.TopScreen == overlay && game.Guide is not null, overlay);

    /// <summary>Goes on until the last tip has been closed.</summary>
    public void Finish()
    {
        RunTo(nameof(GuideStep.ExploreTip));
        game.FollowGuide();
    }

    private void RunUntil(Func<bool> arrived, string what)
    {
        using var autopilot = new Autopilot(game);
        for (var frame = 0; frame < Patience * App.FramesPerSecond; frame++)
        {
            if (game.Guide is not null && Seen.LastOrDefault() != game.TopScreen)
                Seen.Add(game.TopScreen);
            if (arrived())
                return;
            Act();
        }
        throw new DriverException(
            $"The guide never came to {what}, after {string.Join(", ", Seen)}. {game.Describe()}"
        );
    }

    private void Act()
    {
        if (game.Guide is { Ending: not GuideEnding.Itself })
            game.FollowGuide();
        else if (game.TopScreen == nameof(OpenCardDialog))
            TakeFreeCard();
        else if (game.TopScreen == nameof(OverDialog) && !Scenes.FindAll<OverDialog>().First().isTween)
            game.Tap(LString.OverDialog_Continue);
        else
            game.Step();
    }

    private void TakeFreeCard()
    {
        game.WaitUntil(() => Scenes.FindAll<OpenCardDialog>().First().canClick);
        game.Tap("Card 4");
        game.Tap(LString.Common_Ok);
    }
}
