namespace Emberwing.Playtest;

/// <summary>Finds the way through the menus as a player does.</summary>
internal static class Menus
{
    private const string Home = "BaseDialog";
    private const int LongestWayHome = 20;

    /// <summary>Longer than any page takes to slide in, or the home screen to bring up a dialog of its own.</summary>
    private const double Glance = 1.2;

    private static bool HasGuide => ModMenu.Current?.TopGroup?[^1].Instance.GetInChildren<GuideFocus>() is not null;

    extension(GameDriver game)
    {
        /// <summary>Goes home, presses one of its buttons and reads any first-visit tip.</summary>
        public void Open(string button)
        {
            game.GoHome();
            game.Tap(button);
            game.Wait(Glance);
            game.ReadTip();
        }

        /// <summary>Follows the guide if it has something to say, unless it points at a choice of the player's.</summary>
        public void ReadTip()
        {
            game.WaitUntil(() => !HasGuide || game.Guide is not null);
            if (game.Guide is { Ending: GuideEnding.Click })
                game.FollowGuide();
        }

        public void GoHome()
        {
            for (var step = 0; step < LongestWayHome; step++)
            {
                game.Wait(Glance);
                if (game.TopScreen == Home)
                    return;
                if (HasGuide)
                    game.FollowGuide();
                else
                    game.Press(Key.Escape);
            }
            throw new DriverException($"There is no way home. {game.Describe()}");
        }

        /// <summary>Waits for a prize and acknowledges it.</summary>
        public void TakePrize()
        {
            game.WaitForScreen(nameof(GetItemDialog));
            game.Tap(LString.Common_Ok);
        }

        /// <summary>The buttons within reach that are not greyed out.</summary>
        public IEnumerable<SceneObject> Offered() =>
            game.Pressable.Where(target => target.Get<Button>() is { Interactable: true });
    }
}
