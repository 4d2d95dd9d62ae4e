namespace Emberwing.Battle;

/// <summary>The scene in which every battle is fought.</summary>
internal static class PlayScene
{
    private const float WallTop = -7;
    private const float WallWidth = 50;

    // Deep enough that nothing can pass through it within one frame.
    private const float WallDepth = 4;

    [Template("Scenes/Play")]
    private static SceneObject Build()
    {
        var hud = new HudTemplate();
        return new SceneObject().Holding(
            SceneInterface.Build(hud.Root),
            Rules(hud),
            GamingSoundController.Create(),
            new SceneObject("Map").With(new MapBGReassign()),
            MapTemplates.CloudBank(),
            new SceneObject(nameof(BulletPool)).With(new BulletPool()),
            new SceneObject(nameof(HitEffectPool)).With(new HitEffectPool()),
            new SceneObject(nameof(CoinPool)).With(new CoinPool()),
            PlayerTemplate.Plane(),
            PlayerTemplate.LifeBadge(),
            PlayerTemplate.WaitCircle(),
            SlowMotion(hud),
            Wall()
        );
    }

    private static SceneObject Rules(HudTemplate hud) =>
        new SceneObject("Rules").With(
            new Preloader(),
            new GameManager { upWeaponOnPause = hud.UpgradeButton },
            new EnemySpawn(),
            new BossSpawnController(),
            new DropManager { buffItemList = PickupTemplates.Drops },
            new PlayerBuffManager { bulletBuffObj = hud.WeaponTimer, shellBuffObj = hud.ShellTimer }
        );

    private static SceneObject SlowMotion(HudTemplate hud)
    {
        var mask = new SpriteView(Sprite.White) { Size = new(9, 14), Color = Palette.Night.WithAlpha(0) };
        return new SceneObject(nameof(PauseMask)) { SortOrder = Layers.SlowMotionMask, Alpha = 0.65f }.With(
            mask,
            new PauseMask
            {
                mask = mask,
                tip = hud.Tip,
                PilotPanel = hud.PilotPanel,
            }
        );
    }

    /// <summary>Removes what leaves the field. There is none at the sides or the top, where formations start.</summary>
    private static SceneObject Wall() =>
        new SceneObject(BattleTags.DestoryWall) { Tag = BattleTags.DestoryWall }
            .At(0, WallTop - WallDepth / 2)
            .With(Trigger.Box(TriggerLayers.Wall, WallWidth, WallDepth));

    /// <summary>Has the fight's pictures ready before it starts, and the menus' garbage collected under the curtain.</summary>
    private sealed class Preloader : Component
    {
        protected override void OnCreate()
        {
            App.Current.Assets.Preload("Effects", "Pickups", "Ships/Enemies", "Shots/Enemy", "Skills");
            Garbage.CollectYoung();
        }
    }
}
