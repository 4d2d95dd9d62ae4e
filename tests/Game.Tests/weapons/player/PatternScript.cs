using System.Globalization;

namespace Emberwing.Tests;

/// <summary>
/// Reads the notation in which <see cref="PatternTests"/> states one cycle of a weapon.
/// <code>
/// 15          a shot from the centre at 15 degrees     ±4         one at 4, then one at −4
/// -0.2,0@4    a shot from an offset, at an angle       ring       36 shots, 10 degrees apart
/// #3          what follows is entry 3 (at first, the level's own)
/// +6          six frames pass; +5|4|3|2|1 by level     R          the reload passes
/// /6          six frames pass after each later word    t0         back to frame 0, for a wave beside the cycle
/// </code>
/// The cycle ends where the script does.
/// </summary>
internal sealed class PatternScript
{
    private readonly int level;
    private readonly int reload;
    private readonly float ringStart;
    private readonly List<FiredShot> shots = [];
    private int entry;
    private int gap;

    public PatternScript(string script, int level, int reload, float ringStart)
    {
        (this.level, this.reload, this.ringStart, entry) = (level, reload, ringStart, level - 1);
        foreach (var word in script.Split(' '))
            Read(word);
    }

    public int Frame { get; private set; }

    public IEnumerable<FiredShot> Shots => shots.OrderBy(shot => shot.Frame);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private void Read(string word)
    {
        var rest = word[1..];
        switch (word[0])
        {
            case '#':
                entry = (int)Number(rest);
                break;
            case '+':
                Frame += (int)Number(rest.Contains('|') ? rest.Split('|')[level - 1] : rest);
                break;
            case 'R':
                Frame += reload;
                break;
            case '/':
                gap = (int)Number(rest);
                break;
            case 't':
                (Frame, gap) = ((int)Number(rest), 0);
                break;
            default:
                shots.AddRange(ShotsOf(word).Select(shot => FiredShot.Of(Frame, entry, shot.Offset, shot.Angle)));
                Frame += gap;
                break;
        }
    }

    private IEnumerable<(Vector2 Offset, float Angle)> ShotsOf(string word) =>
        word.Split(',', '@') switch
        {
            ["ring"] => Enumerable.Range(0, 36).Select(i => (Vector2.Zero, ringStart + 10 * i)),
            [['±', .. var angle]] => [(default, Number(angle)), (default, -Number(angle))],
            [var angle] => [(default, Number(angle))],
            [var x, var y] => [(new(Number(x), Number(y)), 0)],
            [var x, var y, var angle] => [(new(Number(x), Number(y)), Number(angle))],
            _ => throw new FormatException(word),
        };
}
