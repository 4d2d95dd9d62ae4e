namespace Emberwing.Foundation;

/// <summary>The settings that a <see cref="MusicButton"/> can switch.</summary>
public enum MusicType
{
    Music,
    Sound,
    FollowFinger,

    /// <summary>The music switch as the pause dialog offers it: it acts on the battle's track.</summary>
    GameMusic,
}
