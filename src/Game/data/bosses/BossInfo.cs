namespace Emberwing.Data;

/// <summary>A boss of the daily fight or the abyss trial, whose strength is generated from the player's own.</summary>
public sealed class BossInfo : IToJson
{
    private const int RewardCount = 3;

    // Added to the player's combat power, so that the first bosses are not trivial.
    private const int BaseCombat = 4000;
    private const int LifePerCombat = 100;
    private const float CombatPerHarm = 60;
    private const float HardShortfall = 0.1f;

    private readonly int _bossHarm;
    private readonly JArray _usingWeaponArr = [];

    /// <summary>Restores a saved boss.</summary>
    /// <exception cref="JsonException">The saved form is incomplete.</exception>
    public BossInfo(JToken saved)
    {
        Type = saved["BossType"].OptEnum(BossType.None);
        BossName = saved["Name"].OptString();
        BossId = saved["BossId"].AsInt();
        SettlementIds = saved["SettlementIds"].AsArray();
        ShootRate = saved["ShootRate"].AsFloat();
        DropIds = saved["DropIds"].AsArray();
        _usingWeaponArr = saved["UsingWeapons"].AsArray();
        BossLife = saved["BossLife"].AsInt();
        _bossHarm = saved["BossHarm"].AsInt();
        RecCombat = saved["RecCombat"].AsInt();
        Rewards = [.. Enumerable.Range(0, RewardCount).Select(i => new Item(saved["Rewards"][i]))];
        IsFromAbyss = saved["IsFromAbyss"].OptBool(false);
    }

    /// <summary>Generates a daily boss of a grade.</summary>
    public BossInfo(JToken grade, JToken boss, int highestCombat, BossType type)
        : this(boss, grade["RateVal"].AsFloat(), highestCombat)
    {
        Type = type;
        ShootRate = grade["ShootRate"].AsFloat();
        SettlementIds = grade["SettlementIds"].AsArray();
        DropIds = grade["DropIds"].AsArray();
        _usingWeaponArr = grade["UsingWeapons"].AsArray();
        Rewards = DrawRewards([.. grade["Rewards"].AsArray()]);
    }

    /// <summary>Generates an abyss boss; <paramref name="dropIds"/> holds its drop pools, then its shown items.</summary>
    public BossInfo(AbyssBossData row, JToken boss, int highestCombat, JArray[] dropIds)
        : this(boss, row.RateVal, highestCombat)
    {
        IsFromAbyss = true;
        ShootRate = row.ShootRate;
        DropIds = dropIds[0];
        _usingWeaponArr = row.UsingWeapons;
        Rewards = [.. Enumerable.Range(0, RewardCount).Select(i => new Item(dropIds[1][i].AsInt(), 0))];
    }

    private BossInfo(JToken boss, float strength, int highestCombat)
    {
        BossName = boss["Name"].OptString();
        BossId = boss["BossId"].AsInt();
        BossLife = (int)(strength * Saturating.Multiply(highestCombat + BaseCombat, LifePerCombat));
        _bossHarm = (int)(strength * (highestCombat + BaseCombat) / CombatPerHarm);
        var onePercent = highestCombat / 100;
        RecCombat = Rng.Range(-onePercent, onePercent) + (int)(strength * highestCombat);
    }

    /// <summary>The grade; none for an abyss boss.</summary>
    public BossType Type { get; }

    /// <summary>The text key of the name.</summary>
    public string BossName { get; }
    public int BossId { get; }
    public int BossLife { get; }

    /// <summary>Seconds between two fire patterns.</summary>
    public float ShootRate { get; }

    /// <summary>The recommended combat power.</summary>
    public int RecCombat { get; }
    public bool IsFromAbyss { get; }

    /// <summary>The drop pools of the card flip after a win.</summary>
    public JArray SettlementIds { get; } = [];

    /// <summary>The drop pools of the result.</summary>
    public JArray DropIds { get; } = [];

    /// <summary>The rewards shown with the boss.</summary>
    public List<Item> Rewards { get; } = [];

    /// <summary>The player is well short of the recommended power; see <see cref="RefreshCombat"/>.</summary>
    public bool IsHard { get; private set; }

    /// <summary>The player has the recommended power; see <see cref="RefreshCombat"/>.</summary>
    public bool EnoughCombat { get; private set; }

    public List<BossWeaponData> UsingWeapons =>
        [.. _usingWeaponArr.Select(type => new BossWeaponData(type.AsEnum<BossWeaponType>(), _bossHarm))];

    /// <summary>A random entry of the configured bosses, to generate a boss from.</summary>
    public static JToken RandomBankEntry()
    {
        var bank = GameData.GetConfig("BossBank").AsArray();
        return bank[Rng.Range(0, bank.Count)];
    }

    /// <summary>Restores saved bosses; empty when any of them cannot be read.</summary>
    public static List<BossInfo> ReadList(JArray saved)
    {
        try
        {
            return [.. saved.Select(boss => new BossInfo(boss))];
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved bosses cannot be read: {error.Message}");
            return [];
        }
    }

    /// <summary>Compares the boss with the player's combat power.</summary>
    public void RefreshCombat(int nowCombat)
    {
        EnoughCombat = nowCombat >= RecCombat;
        IsHard = !EnoughCombat && (float)(RecCombat - nowCombat) / RecCombat >= HardShortfall;
    }

    public JObject ToJson() =>
        new()
        {
            ["BossType"] = (int)Type,
            ["Name"] = BossName,
            ["BossId"] = BossId,
            ["SettlementIds"] = SettlementIds.Copy(),
            ["ShootRate"] = ShootRate,
            ["DropIds"] = DropIds.Copy(),
            ["UsingWeapons"] = _usingWeaponArr.Copy(),
            ["BossLife"] = BossLife,
            ["BossHarm"] = _bossHarm,
            ["RecCombat"] = RecCombat,
            ["Rewards"] = JArray.From(Rewards),
            ["IsFromAbyss"] = IsFromAbyss,
        };

    private static List<Item> DrawRewards(List<JToken> candidates)
    {
        var rewards = new List<Item>();
        while (rewards.Count < RewardCount)
        {
            var index = Rng.Range(0, candidates.Count);
            rewards.Add(new Item(candidates[index]));
            candidates.RemoveAt(index);
        }
        return rewards;
    }
}
