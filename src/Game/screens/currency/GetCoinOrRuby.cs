/*
 * Offers a video for a fixed reward in one of two currencies. Build makes both looks hidden, and
 * OnStart reveals the one that isCoin selects. A click goes through WatchFor, which can also be
 * called without a button and opens the reward dialog only from the video's callback.
 */
namespace Emberwing.Screens;

/// <summary>A button that pays coins or diamonds for a watched video.</summary>
public sealed class GetCoinOrRuby : Component
{
    public bool isCoin;
    public required SceneObject coin;
    public required SceneObject ruby;

    public static SceneObject Build(bool isCoin)
    {
        static SceneObject Look(string icon, int amount) =>
            Kit.Row(10, Kit.Icon("video", 56), Kit.Text($"+{amount}", Styles.Heading), Kit.Icon(icon, 56))
                .At(0, 3)
                .Hidden();

        var offer = new GetCoinOrRuby
        {
            isCoin = isCoin,
            coin = Look("coin", GameData.WatchAdCoin),
            ruby = Look("diamond", GameData.WatchAdRuby),
        };
        var face = Kit.Plate("button-confirm", 340, 104).Holding(offer.coin, offer.ruby);
        return Kit.Pressable(isCoin ? "FreeCoins" : "FreeDiamonds", face).OnClick(offer.OnClick).Owner.With(offer);
    }

    /// <summary>Plays a video, and pays its reward if it is watched to the end.</summary>
    public static void WatchFor(bool coins) =>
        Utils.ShowVideo(() =>
            GetItemDialog.Show([
                coins ? new(ItemType.Coin, GameData.WatchAdCoin) : new GeneralItem(ItemType.Ruby, GameData.WatchAdRuby),
            ])
        );

    public void OnClick()
    {
        WatchFor(isCoin);
        // Stands outside the video's callback, so it counts clicks and not rewards paid.
        StatEvent.激励视频.Trigger("类型", isCoin ? "金币" : "钻石");
    }

    protected override void OnStart() => (isCoin ? coin : ruby).SetActive(true);
}
