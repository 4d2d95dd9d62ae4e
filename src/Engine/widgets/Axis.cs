/*
 * Tells two directions apart; an unset value is Horizontal, being zero.
 */
namespace Emberwing.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
