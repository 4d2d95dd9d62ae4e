namespace Emberwing.Tests;

public sealed class PickupTests : IDisposable
{
    private readonly GameDriver game = new();

    public PickupTests() => game.StartEmptyBattle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Enemies_drop_at_their_odds_and_at_most_one_weapon_in_four_seconds()
    {
        const int Rolls = 3000;
        var enemy = game.PlaceEnemy(new(2.5f, 9));
        int Count(BuffType type) => Scenes.FindAll<ItemBuff>().Count(pickup => pickup.type == type);

        for (var i = 0; i < Rolls; i++)
            DropManager.Ins.DropItem(enemy);
        Assert.InRange(Count(BuffType.Add_Coin), 0.19 * Rolls, 0.245 * Rolls);
        Assert.InRange(Count(BuffType.Magnet), 8, 40);
        Assert.Equal(1, Count(BuffType.Up_Weapon));

        Scenes.FindAll<ItemBuff>().ForEach(pickup => pickup.Owner.Destroy());
        game.Wait(4);
        for (var i = 0; i < 100; i++)
            DropManager.Ins.DropItem(enemy);
        Assert.Equal(1, Count(BuffType.Up_Weapon));
    }

    [Fact]
    public void A_missed_pickup_sinks_away_and_the_magnet_fetches_the_rest()
    {
        Drop(BuffType.Add_Coin, new(2.5f, -3.5f));
        game.WaitUntil(() => DropManager.Ins.dropItemsCount == 0, 2);

        Collect(BuffType.Magnet);
        Drop(BuffType.Add_Coin, new(2.5f, 4));
        Drop(BuffType.Diamond, new(-2.5f, 4));
        game.Wait(2.5);
        Assert.Equal((4, 1), (GameManager.Ins.coinTotalGet, GameManager.Ins.diamond));

        game.WaitUntil(() => !GameManager.Ins.startCollectAllCoin, 12);
    }

    [Fact]
    public void The_top_weapon_level_runs_out_unless_another_pickup_renews_it()
    {
        int Level() => Player.Ins.weaponController.mainWeaponController.Owner.GetInChildren<Weapon>()!.Level;

        for (var i = 0; i < 4; i++)
            Collect(BuffType.Up_Weapon);
        game.Wait(4);
        Assert.True(Player.Ins.mainPlane.GetInChildren<Animator>()!.GetBool("Rage"));

        Collect(BuffType.Up_Weapon);
        game.Wait(4.5);
        Assert.Equal(5, Level());

        game.Wait(1);
        Assert.Equal((4, 4), (Level(), PlayerBuffManager.Ins.currentLevel));
        Assert.False(PlayerBuffManager.Ins.bulletBuffObj.Owner.IsActive);
    }

    private static void Drop(BuffType type, Vector2 position) => PickupTemplates.Drops[type].Spawn(position);

    private void Collect(BuffType type)
    {
        Drop(type, Player.Ins.Owner.Position);
        game.Step(2);
    }
}
