namespace Emberwing.Playtest;

internal static class EndlessRun
{
    /// <summary>Flies a run that has been started to its end, taking the first boost of every offer; a fight a floor.</summary>
    public static List<Fight> Fly(GameDriver game, Aptitude? aptitude)
    {
        List<Fight> floors = [];
        game.WaitUntil(IsOffering);
        while (IsOffering())
        {
            game.Tap("Buff1");
            game.Tap("Take");
            floors.Add(Fight.Fly(game, aptitude, IsOffering));
        }
        return floors;

        bool IsOffering() => game.TopScreen == nameof(BuffChooseDialog);
    }
}
