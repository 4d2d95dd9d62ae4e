/*
 * Drives a game with weighted random input until a set amount of play has passed. Play works in
 * bursts: Act picks a habit, steps a few frames and has the watchdog check balances and screen,
 * and each burst ends with a drawn frame and a trip home through WayHome. Faults surface as
 * exceptions from the watchdog, the driver or the game, and nothing here catches them. The habits
 * write to the trail as they go, so the caller can show what led up to a failure. Choices made
 * here come from the one Random passed in, so adding or reordering draws changes what a seed does.
 */
namespace Emberwing.Playtest;

/// <summary>Does at random whatever a player, a window or a calendar can do to the game.</summary>
internal sealed class Monkey
{
    /// <summary>
    /// The first size is the one Play returns to before it looks for the way home. Being listed
    /// twice, it comes up in two of seven random resizes.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows =
    [
        (540, 960),
        (540, 960),
        (1280, 720),
        (405, 945),
        (768, 1024),
        (90, 700),
        (700, 90),
    ];

    private readonly GameDriver game;
    private readonly Watchdog watch;
    private readonly Random random;
    private readonly List<string> trail = [];
    private readonly Dictionary<string, int> presses = [];

    /// <summary>Each thing to do, with its weight in the menus and over an open battlefield.</summary>
    private readonly (double InMenus, double InBattle, Action Act)[] habits;
    private int actions;
    private int waysHome;

    public Monkey(GameDriver game, Watchdog watch, Random random)
    {
        (this.game, this.watch, this.random) = (game, watch, random);
        // The weights are relative and need not add up to 100. A zero rules a habit out in that
        // state: Ram and Fly have none in the menus, since Ram needs a plane on the field and both
        // stop as soon as a screen is open.
        habits =
        [
            (55, 14, () => ClickWidget(times: 1)),
            (8, 4, () => ClickWidget(times: random.Next(2, 5))),
            (4, 3, ClickTwoWidgets),
            (2, 2, HoldWidgetOverKey),
            (6, 8, ClickAnywhere),
            (6, 12, Drag),
            (3, 1, TurnWheel),
            (4, 2, () => Press(Key.Escape)),
            (1, 1, () => Press(Pick(Enum.GetValues<Key>()))),
            (0.3, 0, Type),
            (1.5, 1, GlanceAtDebugPanel),
            (6, 6, () => Idle(random.Next(30, 240))),
            (0, 3, () => Idle(random.Next(300, 1800))),
            (0, 20, Fly),
            (0, 8, Ram),
            (0.6, 1, PauseApp),
            (0.6, 1, Resize),
            (0.5, 0.5, ChangeDate),
            (0.2, 0.4, Restart),
        ];
    }

    public IReadOnlyList<string> Trail => trail;

    public string Summary =>
        $"{actions} actions, {watch.Battles} battles, {watch.Screens.Count} screens, home {waysHome} times";

    public void Play(TimeSpan length)
    {
        while (watch.Played < length)
        {
            // Played counts stepped frames, not wall time. A burst lasts 20 to 239 game seconds,
            // and the inner loop also stops at the full length.
            var until = watch.Played + TimeSpan.FromSeconds(random.Next(20, 240));
            while (watch.Played < until && watch.Played < length)
                Act();
            watch.Draw();
            // The trip home starts from the usual window, whatever size the last Resize left.
            SetWindow(Windows[0]);
            new WayHome(game, Note) { FightsOn = random.Next(3) == 0 }.Find();
            waysHome++;
        }
    }

    private void Act()
    {
        // A battle with a dialog over it counts as menus, so the weights for clicking widgets
        // apply there.
        var inBattle = GameManager.Current is not null && game.TopScreen == "";
        Weighted(habits, habit => inBattle ? habit.InBattle : habit.InMenus).Act();
        actions++;
        // Often too soon for what the action has set moving.
        game.Step(random.Next(3) == 0 ? random.Next(4) : random.Next(40));
        watch.CheckBalances();
        watch.CheckScreen();
        // A click or key may have asked the app to quit; restarting lets the run go on.
        if (game.App.QuitRequested)
            Restart();
    }

    /// <summary>
    /// Clicks, drags and flights are noted before they are carried out, so when one throws, the
    /// trail already ends with it.
    /// </summary>
    private void Note(string action) =>
        trail.Add($"{watch.Played:h\\:mm\\:ss\\.ff} {Scenes.ActiveName}/{game.TopScreen}: {action}");

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private T Weighted<T>(IReadOnlyList<T> items, Func<T, double> weight)
    {
        var left = random.NextDouble() * items.Sum(weight);
        // Subtracts weights from a random share of the total until it drops below zero. With
        // weights 1 and 3 and a draw of 0.5, the share starts at 2, falls to 1 and then to -2, so
        // the second item wins. The last item is the fallback should rounding leave a remainder;
        // the list must not be empty.
        return items.FirstOrDefault(item => (left -= weight(item)) < 0, items[^1]);
    }

    private Vector2 Anywhere() =>
        Camera.View.Min + Camera.View.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>Favours what has seldom been pressed, or it would hardly get past the back buttons and the lists.</summary>
    private (string Name, Vector2 Point) ChooseWidget()
    {
        if (game.Pressable is not [_, ..] widgets)
            return ("nothing", Anywhere());
        var screen = game.TopScreen;
        // The weight falls with the square root of earlier presses: an item pressed three times
        // weighs half as much as a fresh one. Counts are kept per screen and name, so the same
        // button name on another screen starts afresh.
        var widget = Weighted(
            widgets,
            widget => Appeal(widget) / Math.Sqrt(1 + presses.GetValueOrDefault(Label(widget)))
        );
        presses[Label(widget)] = presses.GetValueOrDefault(Label(widget)) + 1;
        return (widget.Name, GameDriver.ReachablePoint(widget)!.Value);

        string Label(SceneObject widget) => $"{screen}/{widget.Name}";

        static double Appeal(SceneObject widget) => widget.Get<MenuBackBtn>() is null ? 1 : 0.5;
    }

    private void Click(Vector2 point)
    {
        game.PressAt(point);
        // Three clicks in four release without a step in between; the others hold for up to nine
        // frames.
        game.Step(random.Next(4) == 0 ? random.Next(10) : 0);
        game.Release();
    }

    private void ClickWidget(int times)
    {
        var (name, point) = ChooseWidget();
        Note($"click {name} x{times}");
        for (var click = 0; click < times; click++)
            Click(point);
    }

    private void ClickTwoWidgets()
    {
        // Both points are fixed before the first click, so the second lands where its widget was
        // even if the first has closed or moved it.
        var (first, second) = (ChooseWidget(), ChooseWidget());
        Note($"click {first.Name} and at once where {second.Name} was");
        Click(first.Point);
        Click(second.Point);
    }

    private void HoldWidgetOverKey()
    {
        var (name, point) = ChooseWidget();
        Note($"hold {name} over Escape");
        game.PressAt(point);
        game.Step(random.Next(90));
        // Escape arrives while the pointer is still down, so the release may reach a widget whose
        // screen has just gone.
        game.App.Input.PressKey(Key.Escape);
        game.App.Input.ReleaseKey(Key.Escape);
        game.Release();
        game.Step(2);
    }

    private void ClickAnywhere()
    {
        var point = Anywhere();
        Note($"click at {point:0.0} on {Pointer.HitTest(point)?.Name ?? "nothing"}");
        Click(point);
    }

    private void Drag()
    {
        // A drag may end outside the window.
        var (from, to) = (Anywhere(), Anywhere() * 1.3f);
        Note($"drag from {from:0.0} to {to:0.0}");
        game.Drag(from, to, random.Next(1, 45));
    }

    private void TurnWheel()
    {
        var (point, notches) = (Anywhere(), random.Next(-12, 13));
        Note($"wheel {notches} at {point:0.0}");
        game.TurnWheel(point, notches);
    }

    private void Press(Key key)
    {
        Note($"key {key}");
        game.Press(key);
    }

    private void Type()
    {
        var text = Pick(["0", "-7", "99999999999", "<b>{0}", "飞机"]);
        Note($"type {text}");
        game.Type(text);
    }

    private void Idle(int frames)
    {
        Note($"idle for {frames} frames");
        game.Step(frames);
    }

    private void Fly()
    {
        var frames = random.Next(60, 1500);
        Note($"fly for up to {frames} frames");
        using var autopilot = new Autopilot(game);
        // Stops early when a screen opens, such as a result or a pause; the autopilot is disposed
        // on the way out.
        while (frames-- > 0 && game.TopScreen == "")
            game.Step();
    }

    /// <summary>Sweeps the plane through the enemies' half of the field, since the autopilot seldom loses.</summary>
    private void Ram()
    {
        var frames = random.Next(300, 2400);
        Note($"ram for up to {frames} frames");
        game.PressAt(Player.Ins.Owner.Position);
        for (var frame = 0; frame < frames && game.TopScreen == ""; frame++)
        {
            // The two sines keep the plane within 2.5 either side of the centre and between 0 and
            // 4 in height. Their different periods make the path wander rather than repeat a short
            // loop.
            game.MoveTo(new(2.5f * MathF.Sin(frame / 23f), 2 + 2 * MathF.Sin(frame / 61f)));
            game.Step();
        }
        game.Release();
    }

    /// <summary>It can cover any screen at any moment. Taking its gifts would hide what happens to the poor.</summary>
    private void GlanceAtDebugPanel()
    {
        Press(Key.Space);
        Idle(random.Next(120));
        Press(Key.Escape);
    }

    private void PauseApp()
    {
        var away = TimeSpan.FromSeconds(Pick([1, 40, 700, 30_000]));
        var (name, point) = ChooseWidget();
        var isHolding = random.Next(2) == 0;
        Note($"lose the focus for {away}{(isHolding ? $", holding {name}" : "")}");
        if (isHolding)
            game.PressAt(point);
        game.App.Pause();
        // The clock moves between pause and resume, so the game finds the whole absence at once
        // when it comes back.
        game.Time.Advance(away);
        game.App.Resume();
    }

    private void Resize() => SetWindow(Pick(Windows));

    private void SetWindow((int Width, int Height) window)
    {
        Note($"resize to {window}");
        game.App.Resize(window.Width, window.Height);
    }

    private void ChangeDate()
    {
        var (now, midnight) = (game.Time.LocalNow, game.Time.LocalNow.Date.AddDays(1));
        // Finds the first Monday midnight still ahead. On a Sunday the coming midnight already is
        // one, so 0 days are added; on a Monday the coming midnight is Tuesday's and 6 are added.
        var monday = midnight.AddDays((DayOfWeek.Monday - midnight.DayOfWeek + 7) % 7);
        // Two choices stop two seconds short of a new day or week, so that it turns during play;
        // the last one sets the clock back.
        game.Time.LocalNow = Pick([
            midnight.AddSeconds(-2),
            monday.AddSeconds(-2),
            now.AddDays(1),
            now.AddDays(7),
            now.AddDays(40),
            now.AddHours(-30),
        ]);
        Note($"set the clock to {game.Time.LocalNow:s}");
    }

    private void Restart()
    {
        var (kill, away) = (random.Next(2) == 0, TimeSpan.FromHours(Pick([0, 0, 1, 24, 24 * 8])));
        Note($"{(kill ? "kill" : "quit")}, and start again after {away}");
        game.Restart(kill, away);
    }
}
