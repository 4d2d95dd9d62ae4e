namespace Emberwing.Battle;

/// <summary>Shows the map of the current chapter or endless floor.</summary>
public sealed class MapBGReassign : Singleton<MapBGReassign>
{
    public const int MapCount = 7;

    private const int LevelsPerMap = 10;
    private const float FullSpeed = 3;

    public SceneObject? map { get; private set; }
    public List<BGMoveMent> bgMoveMents { get; private set; } = [];

    /// <summary>The map that a campaign level is fought over; the other modes take that of <see cref="GameData.PlayLevel"/>.</summary>
    public static int MapOf(int level) => (level - 1) / LevelsPerMap % MapCount;

    public void SetMapSprite(int mapIndex)
    {
        Camera.Offset = Vector2.Zero;
        map?.Destroy();
        map = UResources.Require<Template>($"GameMap/Map_{mapIndex}").Spawn(Owner);
        bgMoveMents = map.GetAllInChildren<BGMoveMent>();
    }

    public void UpBGMapSpeed()
    {
        foreach (var layer in bgMoveMents)
            layer.speed = FullSpeed;
    }

    protected override void OnStart() => SetMapSprite(MapOf(GameData.PlayLevel));
}
