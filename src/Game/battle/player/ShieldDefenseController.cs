namespace Emberwing.Battle;

/// <summary>Shows how many hits the plane's shield will still absorb.</summary>
public sealed class ShieldDefenseController : Singleton<ShieldDefenseController>
{
    public const string Path = "ShieldDefense";
    public static readonly Vector2 Place = new(0.3f, 0.5f);

    private int _curDefense;

    public required Label numLabel { get; init; }

    /// <summary>Adds to the count shown, which may take it down.</summary>
    public static void Show(int num)
    {
        if (Current is null)
            UResources.Require<Template>(Path).Spawn(Player.Ins.Owner).LocalPosition = Place;
        Current?.Add(num);
    }

    private void Add(int num)
    {
        _curDefense += num;
        numLabel.Text = $"x{_curDefense}";
        Owner.SetActive(_curDefense > 0);
    }
}
