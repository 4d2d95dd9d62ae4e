/*
 * Tallies one sitting and lays it out as a table row. Sorties and Workshop fill in the tallies
 * while they play, and Career prints Row under Heading. Power, coins, pilot and equipment are not
 * stored but read from the running game when Row is called, so call it before the game moves on.
 */
namespace Emberwing.Playtest;

/// <summary>What a player did in one sitting.</summary>
internal sealed class DayRecord
{
    /// <summary>
    /// The column widths here match the paddings in Row, so change both together.
    /// </summary>
    public const string Heading =
        "day  level   power  of rec.  levels  replays  daily  abyss  floors  upgrades  merges  pilot    coins  diamonds  loadout";

    public List<bool> Levels { get; } = [];
    public List<bool> DailyBosses { get; } = [];
    public List<bool> AbyssBosses { get; } = [];
    public int Replays { get; set; }
    /// <summary>
    /// Null means that no run was flown and leaves the column blank, unlike a run of 0 floors.
    /// </summary>
    public int? EndlessFloors { get; set; }

    /// <summary>Upgrades and advances of equipment.</summary>
    public int Upgrades { get; set; }
    public int Merges { get; set; }

    public string Row(int day)
    {
        var (profile, loadout) = (GameData.Ins, PlaneController.Ins);
        var level = Math.Min(profile.UnlockLevel, GameData.LastLevel);
        var share = (double)loadout.TotalCombat / Services.GameConfigLoader.GetLevelEnemyData(level)!.RecCombat;
        var pieces = Profile.Kinds.Select(loadout.UsingInfo).Select(piece => $"{piece.Data.Id}:{piece.NowLevel}");
        return $"{day, 3}  {level, 5}  {loadout.TotalCombat, 6}  {share, 7:0%}  {Won(Levels), 6}  {Replays, 7}"
            + $"  {Won(DailyBosses), 5}  {Won(AbyssBosses), 5}  {EndlessFloors, 6}  {Upgrades, 8}  {Merges, 6}"
            + $"  {Services.Driver.CurrentDriver.Level, 5}  {profile.TotalCoin, 7}  {profile.TotalRuby, 8}"
            + $"  {string.Join(' ', pieces)}";
    }

    /// <summary>
    /// Three wins in four fights read 3/4.
    /// </summary>
    private static string Won(List<bool> fights) => $"{fights.Count(won => won)}/{fights.Count}";
}
