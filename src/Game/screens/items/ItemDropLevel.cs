/*
 * Draws one row of the drop-level list and takes the player to that level. UpdateCell binds a row
 * to its LevelEnemyData and remembers the level number, which OnClick reads when the button made
 * in Build is pressed.
 */
namespace Emberwing.Screens;

/// <summary>A level that can drop an item, with a way to it once it is open.</summary>
public sealed class ItemDropLevel : SimpleCellView
{
    public static readonly Template Cell = new(nameof(ItemDropLevel), Build);

    public required Label levelText;
    public required Label combatText;
    public required SceneObject goBtn;
    public required SceneObject lockedObj;

    private int _level;

    public override void UpdateCell(SimpleViewHolder holder, object data)
    {
        var row = (LevelEnemyData)data;
        // The click handler is attached in Build, before a level is known, so it reads this field
        // and follows the row when it is bound to other data.
        _level = row.Level;
        levelText.Text = LocalizedUtil.T(LString.Round, row.Level);
        combatText.Text = LocalizedUtil.T(LString.DropLevel_Combat, row.RecCombat);
        goBtn.SetActive(row.IsUnlock);
        lockedObj.SetActive(!row.IsUnlock);
    }

    public void OnClick()
    {
        // The open map is looked up only after Back has run: if there is one it moves to the
        // level, otherwise a new one opens there.
        ModMenu.Ins.Back(true);
        if (ExploreDialog.Current is { } map)
            map.GoToLevel(_level);
        else
            ExploreDialog.Show(_level);
    }

    private static SceneObject Build()
    {
        var level = Kit.Text("", Styles.Heading.Left() with { Size = 40 }, 260).Dock(Anchor.Left, 36);
        var combat = Kit.Text("", Styles.Caption.Left(), 280).Dock(Anchor.Left, 300);
        var go = Kit.Button("ItemDetail_Go", ButtonStyle.Confirm, 200, 90).Dock(Anchor.Right, 16);
        var locked = Kit.Row(
                8,
                Kit.Icon("lock", 40).Tinted(Palette.Muted),
                Kit.Label(LString.DropLevel_Locked, Styles.Caption)
            )
            .Dock(Anchor.Right, 36);
        var cell = new ItemDropLevel
        {
            levelText = level,
            combatText = combat,
            goBtn = go,
            lockedObj = locked,
        };
        go.Clicked += cell.OnClick;
        return Kit.Plate("row", 830, 116).Owner.Holding(level, combat, go, locked).With(cell);
    }
}
