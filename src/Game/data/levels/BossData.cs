namespace Emberwing.Data;

/// <summary>A row of the boss table.</summary>
public sealed class BossData
{
    public int id;
    public float life;

    /// <summary>The campaign level that this boss closes.</summary>
    public int level;
    public int score;

    /// <summary>The template's resource path, derived from the id by the loader.</summary>
    public string Prefab = "";

    /// <summary>The weapons as "type,damage;type,damage".</summary>
    public string usingWeapons = "";
    public float movespeed;

    /// <summary>Seconds between two fire patterns.</summary>
    public float shootrate;

    /// <summary>A hard boss takes reduced damage.</summary>
    public bool isHard;

    /// <summary>The parsed weapons; a generated boss sets them directly.</summary>
    public List<BossWeaponData> BossUseWeapons
    {
        get => field ??= [.. usingWeapons.Split(';').Select(ParseWeapon)];
        set;
    }

    private static BossWeaponData ParseWeapon(string entry)
    {
        var numbers = NumberList.Ints(entry);
        return new BossWeaponData((BossWeaponType)numbers[0], numbers[1]);
    }
}
