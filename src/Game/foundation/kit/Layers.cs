namespace Emberwing.Foundation;

/// <summary>The one drawing order that sprites, particles and canvases share; higher is in front.</summary>
public static class Layers
{
    public const int Map = -100;
    public const int Clouds = -90;
    public const int SlowMotionMask = -80;
    public const int Enemies = -50;
    public const int PlayerShots = -40;
    public const int Skills = -35;
    public const int Player = -30;
    public const int Effects = -20;
    public const int Pickups = -15;
    public const int EnemyShots = -10;
    public const int Hud = 50;

    /// <summary>The top page of the screen stack; each item over it stands 20 higher.</summary>
    public const int Menu = 100;

    /// <summary>A preview's shots and effects: over their page and under any dialog.</summary>
    public const int OverPage = Menu + 10;

    /// <summary>Effects over a dimmed page and under any dialog opened on it.</summary>
    public const int OverDialog = Menu + 30;
    public const int Tips = 1000;
    public const int ScreenEdges = 2000;
    public const int SceneFade = 2500;
    public const int Intermission = 3000;
}
