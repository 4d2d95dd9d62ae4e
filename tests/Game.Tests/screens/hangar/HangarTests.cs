/*
 * Works the hangar page through taps, drags and the wheel, and checks its purchases, list, stat
 * bars and firing preview against the game's data. Open brings the player past the level lock and
 * onto the page, then makes the given taps; Buy pays for a button and checks the price. Offered,
 * Bars, CellsMarked and MiddleCell read back what the page shows at that moment, so animations
 * have to be waited out before they are used. The game driver is a field, and as xUnit builds a
 * new instance for each test case, no progress carries over between them.
 */
namespace Emberwing.Tests;

public sealed class HangarTests : IDisposable
{
    private const int Plenty = 500_000;

    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up on each use instead of being stored, since the current hangar changes when a
    /// second one opens or closes.
    /// </summary>
    private static MagazineDialog Hangar => MagazineDialog.Ins;

    private static List<SceneObject> Shots => [.. BulletPool.Ins.Owner.Children.Where(shot => shot.IsActive)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(LString.MagazineDialog_Plane, 1003)]
    [InlineData(LString.MagazineDialog_Armor, 2002)]
    [InlineData(LString.MagazineDialog_SecondWeapon, 4002)]
    [InlineData(LString.MagazineDialog_Wingman, 5003)]
    public void A_piece_of_each_kind_is_unlocked_used_upgraded_and_advanced(string tab, int id)
    {
        var piece = PlaneController.Ins.GetInfoById(id)!;
        // Taken before the grant, so it is the balance expected once the grant has arrived and
        // before the unlock price goes off.
        var coins = GameData.Ins.TotalCoin + Plenty;
        GameData.Ins.ChangeCoin(Plenty);
        Open(tab, $"{id}");
        Assert.Equal([LString.MagazineDialog_Unlock], Offered());

        game.Tap(LString.MagazineDialog_Unlock);
        Assert.Equal(coins - piece.Data.UnlockAmount, GameData.Ins.TotalCoin);
        Assert.Equal(["Hangar_Use", LString.MagazineDialog_Upgrade], Offered());

        game.Tap("Hangar_Use");
        Assert.Equal(id, PlaneController.Ins.UsingId(piece.Data.ModuleType));
        Assert.Equal([$"{id}"], CellsMarked("InUse").Select(cell => cell.Name));

        // Upgrades until the next step is an advance. piece.Data is read again on each pass
        // because the price belongs to the row of the current level.
        while (!piece.IsAdvance)
            Buy(LString.MagazineDialog_Upgrade, piece.Data.NeedItems);
        Assert.Equal([LString.MagazineDialog_Advance], Offered());
        var power = PlaneController.Ins.TotalCombat;
        Buy(LString.MagazineDialog_Advance, piece.Data.AdvanceItems);

        Assert.Equal($"{PlaneController.Ins.TotalCombat - power}", Hangar.combatArrow.changeNum.Text);
        Assert.Equal([LString.MagazineDialog_Upgrade], Offered());
        // Lets the animations run out: the arrow with the gain and the upgrade effect have to be
        // gone afterwards. The advance leaves the level at 10 and lifts the limit to 50.
        game.Wait(2);
        Assert.True(game.Sees("Lv.10/50"));
        Assert.Contains($"{PlaneController.Ins.TotalCombat}", game.Texts);
        Assert.Contains($"{piece.Combat}", game.Texts);
        Assert.False(Hangar.combatArrow.Owner.IsActive);
        Assert.Null(Hangar.Owner.Find("UpgradeEffect"));

        game.Restart();
        Assert.True(PlaneController.Ins.UsingInfo(piece.Data.ModuleType) is { NowLevel: 10, AdvanceGain: true });
    }

    [Fact]
    public void A_second_upgrade_replaces_the_effect_of_the_first()
    {
        Open();
        for (var upgrade = 0; upgrade < 2; upgrade++)
            Buy(LString.MagazineDialog_Upgrade, PlaneController.Ins.UsingPlane.Data.NeedItems);

        Assert.Equal(3, PlaneController.Ins.UsingPlane.NowLevel);
        // There is no wait between the two purchases, so the first effect has to be removed by the
        // second upgrade and not by its own timer.
        Assert.Single(Scenes.FindAll<AutoDestroy>(), effect => effect.Owner.Name == "UpgradeEffect");
    }

    [Theory]
    [InlineData(LString.MagazineDialog_Plane, 1008)]
    [InlineData(LString.MagazineDialog_Armor, 2008)]
    [InlineData(LString.MagazineDialog_SecondWeapon, 4008)]
    [InlineData(LString.MagazineDialog_Wingman, 5008)]
    public void Each_list_starts_at_its_edge_and_the_bars_measure_against_the_best_of_the_kind(string tab, int bestId)
    {
        Open(tab);
        var piece = PlaneController.Ins.GetInfoById(Hangar.DisplayId)!;
        var list = Hangar.Scroller;
        Hangar.ScrollTo(((IBaseInfo)list.Data[0]!).Data.Id, 0);
        game.Wait(0.5);
        var first = list.VisibleCells.First();
        // The padding is in the list's own units, so it is scaled before it is added to the world
        // position of the left edge. The next check keeps it below a quarter of a cell, which
        // rules out a first cell centred in the list.
        var edge = list.Owner.WorldRect.Left + list.Padding * list.Owner.Scale.X;
        Assert.Equal((0, edge), (first.ItemIndex, first.Root.WorldRect.Left), Near);
        Assert.True(list.Padding * list.Owner.Scale.X < first.Root.WorldRect.Width / 4);

        var best = PlaneController.Ins.GetInfoById(bestId)!.Data.ModuleType switch
        {
            ModuleType.Player => (BaseData)Services.GameConfigLoader.AllPlaneData[bestId][BaseData.TopLevel],
            ModuleType.Armor => Services.GameConfigLoader.AllArmorData[bestId][BaseData.TopLevel],
            ModuleType.SecondWeapon => Services.GameConfigLoader.AllSecondWeaponData[bestId][BaseData.TopLevel],
            _ => Services.GameConfigLoader.AllWingmanData[bestId][BaseData.TopLevel],
        };
        // Compared once before and once after an upgrade, so bars that are filled on opening but
        // not refreshed would fail the second time.
        Assert.Equal(Measured(piece.Data, piece.Combat, best), Bars());
        Buy(LString.MagazineDialog_Upgrade, piece.Data.NeedItems);
        game.Wait(1);
        Assert.Equal(Measured(piece.Data, piece.Combat, best), Bars());
    }

    [Fact]
    public void The_bars_of_the_best_plane_at_the_top_level_are_full_and_no_more()
    {
        Profile.Equip(1008, BaseData.TopLevel);
        Open();
        game.Wait(1);

        // The combat shown is measured against a best value without a pilot, so the plain ratio
        // can pass 1. The fill has to stop there.
        Assert.All(Bars().Values, fill => Assert.Equal(1, fill));
    }

    [Theory]
    [InlineData(1, LString.MagazineDialog_Upgrade, 0, LString.ItemNotEnoughDialog_Title)]
    [InlineData(1, LString.MagazineDialog_Upgrade, 1, LString.NoEnoughCoin)]
    [InlineData(10, LString.MagazineDialog_Advance, 0, LString.NoEnoughDiamonds)]
    [InlineData(10, LString.MagazineDialog_Advance, 1, LString.ItemNotEnoughDialog_Title)]
    public void A_refusal_says_what_is_lacking_and_changes_nothing(int level, string button, int lacking, string answer)
    {
        Profile.Equip(1001, level);
        var row = PlaneController.Ins.UsingPlane.Data;
        var costs = row.CanAdvance ? row.AdvanceItems : row.NeedItems;
        // Tops each cost up to its exact price, and the one at index lacking to one less. With a
        // price of 100 and 30 held, the change is 70, or 69 for the lacking one, which leaves 99.
        // The index relies on the order of the costs: coins come second in an upgrade, diamonds
        // first in an advance.
        foreach (var (index, cost) in costs.Index())
            GameData.Ins.ChangeItemAmount(cost.Type, cost.Amount - cost.NowAmount - (index == lacking ? 1 : 0));
        var held = costs.ConvertAll(cost => cost.NowAmount);

        Open(button);

        Assert.True(game.Sees(answer));
        // The same row object means the same level, so nothing was upgraded or advanced behind the
        // refusal.
        Assert.Same(row, PlaneController.Ins.UsingPlane.Data);
        Assert.Equal(held, costs.ConvertAll(cost => cost.NowAmount));
    }

    [Theory]
    [InlineData(1002, "Sign in on 2 days (0 so far)")]
    [InlineData(1003, "Unlock for 15000 coins")]
    [InlineData(1004, "0 / 20")]
    [InlineData(1005, "Unlock for 800 diamonds")]
    public void A_locked_piece_shows_its_condition_and_stays_locked_until_that_is_met(int id, string condition)
    {
        static string Held() =>
            $"{GameData.Ins.TotalCoin} {GameData.Ins.TotalRuby} {GameData.Ins.GetItemCount(ItemType.Chip1004)}";
        Open("1003", $"{id}");
        var held = Held();
        game.Tap(LString.MagazineDialog_Unlock);

        Assert.True(game.Sees(condition));
        Assert.True(game.Sees(LString.CanntUnlock));
        Assert.False(PlaneController.Ins.GetInfoById(id)!.IsUnlock);
        Assert.Equal(held, Held());
    }

    [Fact]
    public void A_piece_at_the_top_level_offers_nothing_once_it_is_in_use()
    {
        // The order matters: 1002 is equipped first and then replaced by 1001, which leaves it
        // owned and at the top level but not in use.
        Profile.Equip(1002, BaseData.TopLevel);
        Profile.Equip(1001);
        Open("1002");
        Assert.Equal(["Hangar_Use"], Offered());
        Assert.False(game.Sees(LString.MagazineDialog_Max));

        game.Tap("Hangar_Use");
        Assert.Empty(Offered());
        Assert.True(game.Sees(LString.MagazineDialog_Max));
    }

    [Fact]
    public void The_piece_in_the_middle_of_the_list_is_chosen_after_a_drag_a_fling_a_tap_and_the_wheel()
    {
        Open();
        var changes = 0;
        EventManager.MagazineItemChange.Listen(() => changes++);
        var middle = Hangar.Scroller.Owner.Position;
        // reported is the running total of change events since the listener was added, not the
        // number for the last gesture. The wait lets the list settle on a cell before the middle
        // is read.
        void Expect(int reported)
        {
            game.Wait(0.6);
            var centred = MiddleCell().Name;
            Assert.Equal((centred, reported), ($"{Hangar.DisplayId}", changes));
            Assert.Equal([centred], CellsMarked("InPreview").Select(cell => cell.Name));
        }

        // The list starts at its edge, with the plane in use left of the middle; a drag that settles there again
        // chooses nothing.
        game.Drag(middle, middle - new Vector2(0.2f, 0), frames: 40);
        game.Wait(0.6);
        Assert.Equal((1001, 0), (Hangar.DisplayId, changes));

        game.Drag(middle, middle - new Vector2(1.2f, 0), frames: 60);
        Expect(1);
        game.Drag(middle, middle - new Vector2(0.6f, 0), frames: 3);
        Expect(2);
        game.Tap(Hangar.Scroller.VisibleCells.Last(cell => cell.Root.Position.X < middle.X - 0.5f).Root);
        Expect(2);
        game.TurnWheel(middle, 1);
        Expect(3);
        game.Drag(middle, middle + new Vector2(4, 0), frames: 20);
        Expect(4);
    }

    [Fact]
    public void A_tab_shows_its_own_choice_on_the_loadout_in_use()
    {
        Open();
        var display = Hangar.displayPlane;
        var middle = Hangar.Scroller.Owner.Position;
        string[] tabs =
        [
            LString.MagazineDialog_Armor,
            LString.MagazineDialog_SecondWeapon,
            LString.MagazineDialog_Wingman,
            LString.MagazineDialog_Plane,
        ];
        foreach (var tab in tabs)
        {
            game.Drag(middle, middle - new Vector2(1.2f, 0), frames: 60);
            game.Wait(0.6);
            var left = PlaneController.Ins.GetInfoById(Hangar.DisplayId)!.Data.ModuleType;
            // Makes sure that the drag really left a piece on show that is not in use. Otherwise
            // the check after the next tab could not tell whether that preview was dropped.
            Assert.NotEqual(PlaneController.Ins.UsingId(left), Hangar.DisplayId);

            game.Tap(tab);
            game.Wait(1);
            var shown = Profile.Kinds.Select(kind => display.DisplayId(kind));
            Assert.Equal(Profile.Kinds.Select(PlaneController.Ins.UsingId), shown);
            // Single throws if a model of an earlier preview is still hanging beside the current
            // one, or if there is none.
            Assert.Equal(
                [
                    $"{PlaneController.Ins.UsingId(ModuleType.Player)}",
                    $"{PlaneController.Ins.UsingId(ModuleType.Armor)}",
                ],
                [display.plane.Children.Single().Name, display.armor.Children.Single().Name]
            );
        }
    }

    [Fact]
    public void The_preview_fires_through_its_levels_between_the_page_and_a_dialog()
    {
        Open("1003", "1002", "1001");
        var gun = Hangar.displayPlane.weaponController.mainWeaponController;
        game.Wait(1);
        List<int> levels = [];
        for (var second = 0; second < 8; second++, game.Wait(1))
            levels.Add(gun.UsingWeapon!.Level);
        // One sample a second: the gun climbs a level each time, stays at 5 for three samples and
        // starts over at 1. The quick change of planes in Open must not leave an older cycle
        // running, which would disturb this sequence.
        Assert.Equal([1, 2, 3, 4, 5, 5, 5, 1], levels);
        Assert.Equal(Vector2.Zero, Hangar.displayPlane.plane.LocalPosition);
        Assert.Single(Hangar.displayPlane.plane.Children);

        game.Tap("UltimateSkill");
        Assert.True(game.Sees("L_1001_SkillDesc"));
        var (page, dimming) = (Hangar.Owner.SortOrder!.Value, ModMenu.Ins.TopGroup![0].Instance.SortOrder!.Value);
        var stage = Hangar.displayPlane.Owner.WorldRect;
        Assert.NotEmpty(Shots);
        // Shots must be drawn strictly between the page and the dialog's dimming: with orders 10
        // and 20, from 11 to 19. A shot beyond the preview's stage may exist only if it is fully
        // transparent.
        Assert.All(Shots, shot => Assert.InRange(shot.SortOrder!.Value, page + 1, dimming - 1));
        Assert.All(Shots, shot => Assert.True(shot.Alpha == 0 || stage.Contains(shot.Position)));
    }

    [Fact]
    public void Every_piece_can_be_previewed()
    {
        Open();
        foreach (var tab in Hangar.magazineItems)
        {
            Hangar.MagazineItemClick(tab.type);
            foreach (var piece in PlaneController.Ins.InfosOf(tab.type))
            {
                game.Tap($"{piece.Data.Id}");
                game.Wait(0.8);
                Assert.Equal(piece.Data.Name, Hangar.itemName.Text);
            }
        }
    }

    [Fact]
    public void A_missing_item_leads_to_its_level_and_the_preview_fires_again_afterwards()
    {
        var material = PlaneController.Ins.UsingPlane.Data.NeedItems[0];
        GameData.Ins.ChangeItemAmount(material.Type, -material.NowAmount);
        Open(LString.MagazineDialog_Upgrade, LString.ItemNotEnoughDialog_Go, "ItemDetail_Go");
        game.WaitForScreen(nameof(ExploreDialog));
        game.Wait(1);
        var first = Services.GameConfigLoader.GetDropLevelInfos(material.ItemId)[0];
        Assert.Equal(LocalizedUtil.T(LString.Round, first.Level), ExploreDialog.Ins.levelText.Text);
        Assert.Empty(Shots);

        // The whole price is handed over while the hangar is covered, so the counter checked at
        // the end has to have been refreshed on return.
        GameData.Ins.ChangeItemAmount(material, add: true);
        // The number of pages in between is left open: Escape is pressed up to four times, and no
        // more once the hangar is on top.
        for (var presses = 0; presses < 4 && game.TopScreen != nameof(MagazineDialog); presses++, game.Wait(1))
            game.Press(Key.Escape);

        Assert.Equal(nameof(MagazineDialog), game.TopScreen);
        Assert.NotEmpty(Shots);
        Assert.True(game.Sees($"{material.Amount}/{material.Amount}"));
    }

    [Fact]
    public void A_hangar_still_works_after_a_second_one_was_opened_over_it()
    {
        Profile.Equip(1002);
        Open();
        ExploreDialog.Show(1);
        ExploreDialog.ShowMagazine();
        // The first two taps change the loadout in the second hangar, back closes it, and the last
        // one is for the first. Ins must then point to the first hangar again, and its combat
        // value must match the loadout chosen in the other.
        Array.ForEach(["1001", "Hangar_Use", "back", "1003"], game.Tap);
        game.Wait(1);

        Assert.Equal(1003, Hangar.DisplayId);
        Assert.Contains($"{PlaneController.Ins.TotalCombat}", game.Texts);
    }

    [Fact]
    public void The_plane_chooser_describes_every_cell_but_the_first()
    {
        var label = Kit.Text("Description", Styles.Body);
        var chooser = new PlaneChooseScroller
        {
            CellTemplate = new("Cell", () => Kit.Box(200, 200)),
            Axis = Axis.Horizontal,
            Snaps = true,
            desLabel = label,
        };
        ScreenCanvas.Create("Test", Layers.Tips).Holding(Kit.Box(800, 200).With(chooser), label).Spawn();
        chooser.SetDatas(new List<int> { 1, 2, 3 });
        game.Wait(0.5);
        // The chooser starts with its first cell in the middle, which hides the description. The
        // drag to the left brings a later cell there and must show it.
        Assert.False(label.Owner.IsActive);

        game.Drag(Vector2.Zero, new(-1, 0));
        game.Wait(0.5);
        Assert.True(label.Owner.IsActive);
    }

    private void Open(params string[] taps)
    {
        // The hangar stays locked until level 1 is cleared, so the player has to have reached
        // level 2 before the button is tapped.
        Profile.ReachLevel(2);
        game.Tap("Hangar");
        game.WaitForScreen(nameof(MagazineDialog));
        game.Wait(0.6);
        Array.ForEach(taps, game.Tap);
    }

    /// <summary>Grants the price of a button, presses it, and checks that exactly that was taken.</summary>
    private void Buy(string button, List<Item> costs)
    {
        // Noted before the grant: with 30 held and a price of 100 the stock goes to 130 and must
        // be back at 30. The costs stay those of the old row even after the piece has moved on to
        // its next level.
        var held = costs.ConvertAll(cost => cost.NowAmount);
        costs.ForEach(cost => GameData.Ins.ChangeItemAmount(cost, add: true));
        game.Tap(button);
        Assert.Equal(held, costs.ConvertAll(cost => cost.NowAmount));
    }

    /// <summary>
    /// Indexes must match exactly and positions to within 0.01. No hash function is given, so
    /// GetHashCode throws and the comparer is of no use for sets or dictionaries.
    /// </summary>
    private static readonly IEqualityComparer<(int, float)> Near = EqualityComparer<(int, float)>.Create(
        (a, b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 0.01f
    );

    private static Dictionary<string, float> Bars() =>
        Hangar
            .Owner.GetAllInChildren<StatBar>()
            .ToDictionary(bar => bar.Owner.Name, bar => MathF.Round(bar.fill.FillAmount, 4));

    /// <summary>
    /// The bars of a row against the best row of its kind: its combat against the best's own, without a pilot; its
    /// attack and life against the best's with the same pilot.
    /// </summary>
    private static Dictionary<string, float> Measured(BaseData row, int combat, BaseData best)
    {
        // Capped at 1 and then rounded to four places, as Bars does, so that the two dictionaries
        // can be compared exactly: 300 of 1200 gives 0.25, and 1300 of 1200 gives 1.
        static float Share(float value, float top) => MathF.Round(Math.Min(1, value / top), 4);
        var type = row.ModuleType;
        Dictionary<string, float> bars = new() { [LString.MagazineDialog_Combat] = Share(combat, best.Combat) };
        // Which bars exist depends on the kind: armour has no attack bar, and life appears for
        // planes and armour alone. A bar too many or too few on the page fails the comparison as
        // well.
        if (row is not ArmorData)
            bars[LString.MagazineDialog_Harm] = Share(row.ShowHarm(type), best.ShowHarm(type));
        if (row is PlaneData plane)
            bars[LString.MagazineDialog_Life] = Share(plane.FBlood, ((PlaneData)best).FBlood);
        if (row is ArmorData armour)
            bars[LString.MagazineDialog_Life] = Share(armour.FLife, ((ArmorData)best).FLife);
        return bars;
    }

    private static string[] Offered() =>
        [.. Hangar.actions.Owner.GetAllInChildren<Button>().Select(button => button.Owner.Name)];

    /// <summary>The cell under the middle of the selected tab's list.</summary>
    private static SceneObject MiddleCell()
    {
        var middle = Hangar.Scroller.Owner.Position;
        // Single throws if no cell or two cells lie under the middle, so the list has to have
        // settled first.
        return Hangar.Scroller.VisibleCells.Single(cell => cell.Root.WorldRect.Contains(middle)).Root;
    }

    /// <summary>
    /// Searches the cells of the whole scene, not just the selected tab. A cell without the marker
    /// counts as not marked.
    /// </summary>
    private static IEnumerable<SceneObject> CellsMarked(string marker) =>
        Scenes.FindAll<SimpleCellView>().Select(cell => cell.Owner).Where(cell => cell.Find(marker)?.IsActive == true);
}
