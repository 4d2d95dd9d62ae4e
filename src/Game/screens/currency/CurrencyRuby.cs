/*
 * Writes the diamond total as a plain number, refreshed by the base class on RubyChanged.
 */
namespace Emberwing.Screens;

/// <summary>Shows the player's diamonds.</summary>
public sealed class CurrencyRuby() : CurrencyLabel(EventManager.RubyChanged)
{
    protected override void Show(Label text) => text.Text = GameData.Ins.TotalRuby.ToString();
}
