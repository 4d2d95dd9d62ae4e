/*
 * Presses through the screens that give something away: the daily sign-in, the finished tasks and
 * the two games of chance. Each method opens its screen from home, so they can be called in any
 * order.
 */
namespace Emberwing.Playtest;

/// <summary>Collects what the game gives away, without watching a video, and gambles spare diamonds.</summary>
internal sealed class Rewards(GameDriver game)
{
    /// <summary>Kept back for advances and unlocks.</summary>
    private const int DiamondReserve = 700;
    private const double ClaimSeconds = 0.6;

    public void SignIn()
    {
        game.Open("SignIn");
        game.Tap(LString.DailySign_SignBtn);
        game.TakePrize();

        var gifts = GameData.GetConfig("SignGift").AsArray();
        // The count of sign-ins is read after signing in, and only certain counts carry a gift.
        if (!gifts.Any(gift => gift["SignNum"].AsInt() == GameData.Ins.SignNum))
            return;
        game.Open("Gifts");
        game.Tap(LString.Common_Receive);
        game.TakePrize();
    }

    public void ClaimTasks()
    {
        game.Open("Tasks");
        foreach (var tab in (string[])[LString.DailyTaskDialog_DailyTask, LString.DailyTaskDialog_Achievement])
        {
            game.Tap(tab);
            game.Wait(ClaimSeconds);
            // The buttons are looked up afresh after each claim, because claiming changes the
            // list. The loop ends when no claim button can be pressed.
            while (game.Offered().FirstOrDefault(IsClaim) is { } claim)
            {
                game.Tap(claim);
                game.Wait(ClaimSeconds);
            }
        }

        static bool IsClaim(SceneObject button) => button.Name.StartsWith("Claim ", StringComparison.Ordinal);
    }

    public void TryLuck()
    {
        Gamble("LuckySpin", "LuckySpin_Spin");
        Gamble("Treasure", LString.TreasureHuntDialog_HuntTen);
    }

    private void Gamble(string screen, string button)
    {
        // Checked before each gamble, so the second one sees what the first has left. Exactly 700
        // is enough to play, and the price may then cut into the reserve.
        if (GameData.Ins.TotalRuby < DiamondReserve)
            return;
        game.Open(screen);
        game.Tap(button);
        game.TakePrize();
    }
}
