namespace Emberwing.Foundation;

/// <summary>The tracks outside battle.</summary>
public enum MainMusicType
{
    MainMusic,
    AbyssTrail,
}
