namespace Emberwing.Screens;

/// <summary>How a guide overlay is ended.</summary>
public enum GuideEnding
{
    /// <summary>By the control that it points at, which alone can be pressed.</summary>
    Target,

    /// <summary>By a click anywhere.</summary>
    Click,

    /// <summary>By a press anywhere, which sets the battle going and already steers the plane.</summary>
    Steer,

    /// <summary>By the battle. It dims nothing and holds no press back.</summary>
    Itself,

    /// <summary>By one of its own two buttons.</summary>
    Choice,
}
