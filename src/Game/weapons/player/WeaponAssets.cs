namespace Emberwing.Weapons;

/// <summary>The table that gives each weapon type of a family its template.</summary>
public sealed class WeaponAssets : Component
{
    public const string MainWeapons = "Weapons/MainWeaponAssets";
    public const string SecondWeapons = "Weapons/SecondWeaponAssets";
    public const string Wings = "Weapons/WingAssets";

    public required IReadOnlyList<WeaponList> allWeaponList;

    private Dictionary<WeaponType, Template>? _allWeaponDir;

    public static WeaponAssets Load(string path) => UResources.Require<Template>(path).Build().Require<WeaponAssets>();

    /// <summary>The template of the first row of that type.</summary>
    /// <exception cref="KeyNotFoundException">No row has the type.</exception>
    public Template GetWeaponByType(WeaponType weaponType) =>
        (_allWeaponDir ??= Set()).GetValueOrDefault(weaponType)
        ?? throw new KeyNotFoundException($"{Owner} has no weapon of type {weaponType}.");

    private Dictionary<WeaponType, Template> Set() =>
        allWeaponList.DistinctBy(row => row.weaponType).ToDictionary(row => row.weaponType, row => row.thisTypeWeapons);
}
