namespace Emberwing.Engine;

/// <summary>The hooks of a <see cref="Component"/> that take no object as an argument.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    FixedStep,
    Frame,
    LateFrame,
    Visible,
    Invisible,
    Disable,
    Destroy,
    AppPause,
    AppResume,
    AppQuit,
}
