using System.Text.RegularExpressions;

namespace Emberwing.Playtest;

/// <summary>Looks at every frame of a game, and throws when it is in a state that it should never stay in.</summary>
internal sealed partial class Watchdog : IDisposable
{
    /// <summary>Longer than any hand-over between two screens, such as the stop before the revival offer.</summary>
    private const int GraceFrames = 3 * App.FramesPerSecond;

    /// <summary>How often the atlas is read, so that a run shows whether its pages and held pixels stay flat.</summary>
    private const int FramesBetweenReadings = 10 * 60 * App.FramesPerSecond;

    private readonly GameDriver game;
    private readonly DrawList picture = new();
    private readonly int drawEvery;
    private long frames;
    private string? lastFault;
    private int faultyFrames;
    private bool wasInBattle;

    /// <param name="drawEvery">Draws every so many frames as a window would, or with 0 only when asked.</param>
    public Watchdog(GameDriver game, int drawEvery = 0)
    {
        (this.game, this.drawEvery) = (game, drawEvery);
        game.Stepping += Look;
        // Drawn as a window draws, with the pictures that it keeps warm.
        if (drawEvery > 0)
            picture.KeepWarm(WarmPictures.Of(game.App.Assets));
    }

    public static ItemType[] Balances { get; } =
    [
        .. Enum.GetValues<ItemType>()
            .Where(type => type == ItemType.Strength || Item.ToPackageType(type) != PackageType.None)
            .Union([ItemType.Coin, ItemType.Ruby]),
    ];

    public TimeSpan Played => TimeSpan.FromSeconds((double)frames / App.FramesPerSecond);
    public HashSet<string> Screens { get; } = [];
    public int Battles { get; private set; }

    /// <summary>The atlas's pages and the pixels painted ahead and held, at the start and every ten minutes.</summary>
    public List<string> AtlasReadings { get; } = [];

    public string AtlasReading => $"{Played:h\\:mm} {picture.AtlasPages} pages {picture.HeldPixels / 1000.0:0.0} kpx";

    public void CheckBalances()
    {
        // The profile stops a balance at zero, so a debt shows only in the log.
        foreach (var entry in game.Logged)
            if (entry.Message.StartsWith(GameData.OverdraftWarning, StringComparison.Ordinal))
                throw new DriverException(entry.Message);
        game.Logged.Clear();

        if (GameData.Current is not { } profile)
            return;
        foreach (var type in Balances)
            if (profile.GetItemCount(type) is < 0 and var count)
                throw new DriverException($"The balance of {type} is {count}.");
    }

    /// <summary>What a press that came too soon, or a text that was never filled in, would leave on the screen.</summary>
    public void CheckScreen()
    {
        if (ModMenu.Current?.Pages.TryPeek(out var page) == true)
            foreach (var (name, count) in page.CountBy(group => group[^1].Prefab.Name))
                if (count > 1)
                    throw new DriverException($"{name} is open {count} times.");
        if (game.Texts.FirstOrDefault(RawText().IsMatch) is { } text)
            throw new DriverException($"{game.TopScreen} shows \"{text}\".");
    }

    /// <summary>Drawing every frame would take most of the run's time, so it is done on request.</summary>
    public void Draw()
    {
        game.App.Draw(picture);
        if (picture.Batches.Length == 0)
            throw new DriverException($"Nothing is drawn. {game.Describe()}");
    }

    public void Dispose()
    {
        game.Stepping -= Look;
        picture.Dispose();
    }

    /// <summary>A key in place of its text, a placeholder, or a number that is none.</summary>
    [GeneratedRegex(@"^[A-Za-z]+_\w+$|\{\d|\bNaN\b|Infinity|∞|\dE\+|-21474836")]
    private static partial Regex RawText();

    private static string? Fault(string top, bool inBattle) =>
        (inBattle, top) switch
        {
            (false, "") => "The screen is empty.",
            (false, _) when Clock.TimeScale != 1 => "The menus do not run at full speed.",
            (true, "") when Clock.TimeScale == 0 => "The battle is frozen with no dialog open.",
            (true, nameof(PauseDialog) or nameof(EndlessModePauseDialog) or nameof(BuySkillDialog))
                when Clock.TimeScale != 0 => "The battle runs on under a dialog that should hold it.",
            _ => null,
        };

    private void Look()
    {
        if (frames % FramesBetweenReadings == 0)
            AtlasReadings.Add(AtlasReading);
        frames++;
        if (drawEvery > 0 && frames % drawEvery == 0)
            game.App.Draw(picture);
        var (top, inBattle) = (game.TopScreen, GameManager.Current is not null);
        if (top != "")
            Screens.Add(top);
        Battles += inBattle && !wasInBattle ? 1 : 0;
        wasInBattle = inBattle;

        var fault = Fault(top, inBattle);
        (faultyFrames, lastFault) = (fault == lastFault ? faultyFrames + 1 : 0, fault);
        if (fault is not null && faultyFrames > GraceFrames)
            throw new DriverException($"{fault} {game.Describe()}");
    }
}
