/*
 * Opens a dialog on the screen stack and hands out fixed amounts through GameData, with a tip
 * after each grant. Show keeps the UIGroup that Cover returns, so Group is set while the panel is
 * open. OnUIClose and OnDestroy both clear it, and a second clearing changes nothing.
 */
namespace Emberwing.Battle;

/// <summary>The debug panel, which grants currencies and items.</summary>
public sealed class GMtest : UIBehaviour
{
    /// <summary>
    /// Joins Show to Build: the same path asks for the panel and marks its template.
    /// </summary>
    private const string Path = "UI/GMDialog";
    private const int Coins = 999999999;
    private const int Plenty = 99999;
    private const int OfEachItem = 1000;

    private static readonly AppLocal<UIGroup?> group = new();

    /// <summary>The open panel's place on the screen stack.</summary>
    public static UIGroup? Group => group.Value;

    public static void Show() => group.Value = ModMenu.Ins.Cover(["UI/AlphaBG", Path]);

    public override void OnUIClose() => group.Value = null;

    public void OnAddCoin()
    {
        GameData.Ins.ChangeItemAmount(ItemType.Coin, Coins);
        CommonTip.Show(LocalizedUtil.T("Debug_GotCoins", Coins));
    }

    public void OnAddDiamond()
    {
        GameData.Ins.ChangeItemAmount(ItemType.Ruby, Plenty);
        CommonTip.Show(LocalizedUtil.T("Debug_GotDiamonds", Plenty));
    }

    public void OnAddEnergy()
    {
        GameData.Ins.RestStrength += Plenty;
        CommonTip.Show(LocalizedUtil.T("Debug_GotStamina", Plenty));
    }

    public void OnFragment()
    {
        // Takes in each type with a value above Ruby's, so the order of the enum decides what is
        // granted; Ruby and those below it are left out.
        foreach (var type in Enum.GetValues<ItemType>().Where(type => type > ItemType.Ruby))
            GameData.Ins.ChangeItemAmount(type, OfEachItem);
        CommonTip.Show(LocalizedUtil.T("Debug_GotItems", OfEachItem));
    }

    // A scene change takes the panel away without closing it.
    protected override void OnDestroy() => OnUIClose();

    [Template(Path)]
    private static SceneObject Build()
    {
        static SceneObject Grant(string key, string icon, Action handler) =>
            Kit.Button(key, icon: icon).OnClick(handler);

        // Made before the buttons, since their handlers are bound to this very instance, which
        // With then attaches to the dialog.
        var panel = new GMtest();
        var frame = Kit.Dialog("Debug_Title", height: 520);
        frame.Body.Holding(
            Kit.Grid(
                2,
                32,
                Grant("Debug_Coins", "coin", panel.OnAddCoin),
                Grant("Debug_Diamonds", "diamond", panel.OnAddDiamond),
                Grant("Debug_Stamina", "stamina", panel.OnAddEnergy),
                Grant("Debug_Items", "inventory", panel.OnFragment)
            )
        );
        return frame.Root.With(panel);
    }
}
