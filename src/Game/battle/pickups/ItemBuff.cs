namespace Emberwing.Battle;

/// <summary>A pickup on the field.</summary>
public sealed class ItemBuff : Component
{
    private const float PullSpeed = 8;
    private const float Floor = -5;
    private const float FadeHeight = 0.25f;

    public required BuffType type { get; set; }

    /// <summary>The levels that a weapon pickup adds.</summary>
    public int updataLevel { get; init; } = 1;

    public void ChangeToCoin()
    {
        if (type != BuffType.Diamond)
            type = BuffType.Add_Coin;
    }

    // Counted here rather than at the drop, so that the bonus round's pickups count too.
    protected override void OnCreate() => DropManager.Ins.dropItemsCount++;

    protected override void OnDestroy() => DropManager.Current?.dropItemsCount -= 1;

    protected override void OnFrame()
    {
        if (GameManager.Ins.startCollectAllCoin)
            Owner.Position = Maths.MoveTowards(Owner.Position, Player.Ins.Owner.Position, PullSpeed * Clock.Delta);
        // A tall window sees below the floor.
        Owner.Alpha = Maths.Clamp01((Owner.Position.Y - Floor) / FadeHeight);
        if (Owner.Position.Y <= Floor)
            Owner.Destroy();
    }

    protected override void OnTriggerEnter(Trigger other)
    {
        if (other.Tag != BattleTags.Player)
            return;
        PlayerBuffManager.Ins.AddBuffToPlayer(this);
        GamingSoundController.Ins.PlayItemClip();
        Owner.Destroy();
    }
}
