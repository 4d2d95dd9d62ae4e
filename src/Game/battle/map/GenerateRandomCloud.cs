namespace Emberwing.Battle;

/// <summary>Sends a cloud down over the map every ten seconds.</summary>
public sealed class GenerateRandomCloud : Component
{
    private const float FirstDelay = 2;
    private const float Period = 10;
    private static readonly Vector2 Entry = new(0, 8);

    public required Template cloudObj { get; init; }

    protected override void OnStart() => Every(FirstDelay, Period, () => cloudObj.Spawn(Entry));
}
