namespace Emberwing.Battle;

/// <summary>The phases of a battle. Pausing is done by the time scale, not by a state.</summary>
public enum GameState
{
    Wait = 0,
    Fly = 1,
    Play = 2,
    Pause = 3,
    PrepareWin = 4,
    Over = 5,
}
