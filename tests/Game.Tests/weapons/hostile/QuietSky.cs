namespace Emberwing.Tests;

/// <summary>A battle with no waves, and a plane that neither fires nor can be touched until a test says so.</summary>
internal static class QuietSky
{
    public static GameDriver Start(Vector2 plane)
    {
        var game = new GameDriver();
        game.StartBattle();
        EnemySpawn.Ins.StopSpawnEnemy();
        EnemySpawn.Ins.bulletSpeedReduction = 1;
        // The plane opens fire a moment after it has flown in.
        game.Wait(1);
        Player.Ins.StopShoot();
        SetTouchable(false);
        Player.Ins.Owner.Position = plane;
        ShellController.Ins.DisableShell();
        game.Wait(2);
        return game;
    }

    public static void SetTouchable(bool touchable) => Player.Ins.Owner.Require<Trigger>().Enabled = touchable;

    /// <summary>The hostile bullets and beams on the field.</summary>
    public static List<IHostileShot> Shots() =>
        [.. Trigger.All(TriggerLayers.EnemyShot).Select(trigger => trigger.Owner.Require<IHostileShot>())];

    public static BossWeapons BossGun(Vector2 position)
    {
        var gun = BossWeapons.Create().At(position.X, position.Y);
        gun.Owner.Turned(180).Spawn();
        return gun;
    }

    public static EnemyWeapons EnemyGun(Vector2 position, string weapons)
    {
        var gun = UResources.Require<Template>(EnemyWeapons.Path).Spawn(position, 180).Require<EnemyWeapons>();
        gun.AnalyzingWeapon(weapons);
        return gun;
    }
}
