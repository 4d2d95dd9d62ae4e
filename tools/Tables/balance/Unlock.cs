namespace Emberwing.Tables;

/// <summary>How a piece of equipment is had. The numbers are the game's unlock options.</summary>
internal sealed record Unlock(int Option, int Amount = 0)
{
    private const int ShardOption = 7;

    public static readonly Unlock Starter = new(0);
    public static readonly Unlock TreasurePrize = new(5);
    public static readonly Unlock WheelPrize = new(6);

    public bool NeedsShards => Option == ShardOption;

    public static Unlock Coins(int amount) => new(1, amount);

    public static Unlock Diamonds(int amount) => new(2, amount);

    public static Unlock SignIns(int days) => new(3, days);

    public static Unlock Shards(int amount) => new(ShardOption, amount);
}
