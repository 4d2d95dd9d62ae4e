namespace Emberwing.Sounds;

/// <summary>Every clip of the game and its place in the mix.</summary>
/// <remarks>
/// The battle plays explosions at volume 0.05 and its jingles at 0.2. Those are mastered as hot as they go, the rest
/// is kept low to match, and the sound output's master gain brings the whole mix back up.
/// </remarks>
internal static class Catalogue
{
    private const double MusicCeiling = -18;
    private const double EffectCeiling = -17;

    // Leaves room for the encoder's overshoot.
    private const double HotCeiling = -3;

    public static IReadOnlyList<Clip> Clips { get; } =
    [
        new("Music/menu", MenuTheme.Compose, -31, MusicCeiling, Loops: true),
        new("Music/abyss", AbyssTheme.Compose, -32, MusicCeiling, Loops: true),
        new("GamePlayingBGM", BattleTheme.Compose, -31, MusicCeiling, Loops: true),
        new("EndlessAndAbyssBGM", EndlessTheme.Compose, -31, MusicCeiling, Loops: true),
        new("BulletShoot", BattleEffects.Hit, -51, EffectCeiling),
        new("GetItem", BattleEffects.Pickup, -36, EffectCeiling),
        new("Explosion", BattleEffects.Explosion, -9.5, HotCeiling),
        new("Win", BattleEffects.Win, -12, HotCeiling),
        new("Lose", BattleEffects.Lose, -14, HotCeiling),
        new("Waring", BattleEffects.Warning, -13, HotCeiling),
        new("Effects/click", MenuEffects.Click, -41, EffectCeiling),
        new("Effects/goal", MenuEffects.Goal, -30, EffectCeiling),
        new("Effects/merge", MenuEffects.Merge, -31, EffectCeiling),
        new("Effects/unswap", MenuEffects.Refusal, -33, EffectCeiling),
        new("Effects/buy", MenuEffects.Buy, -31, EffectCeiling),
        new("Effects/merge-new", MenuEffects.MergeNew, -29, EffectCeiling),
        new("Effects/level-up", MenuEffects.LevelUp, -29, EffectCeiling),
    ];
}
