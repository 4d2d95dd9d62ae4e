/*
 * Formats the coin total through Utils whenever CoinChanged makes the base class refresh.
 */
namespace Emberwing.Screens;

/// <summary>Shows the player's coins.</summary>
public sealed class CurrencyCoin() : CurrencyLabel(EventManager.CoinChanged)
{
    protected override void Show(Label text) => Utils.FormatCoin(text, GameData.Ins.TotalCoin);
}
