namespace Emberwing.Engine;

/// <summary>Where text sits in its box. The first three are centred vertically.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
    TopLeft,
    Top,
}
