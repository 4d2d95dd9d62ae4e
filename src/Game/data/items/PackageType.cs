/*
 * Groups item types for PackageService's lists, as Item.ToPackageType assigns them.
 */
namespace Emberwing.Data;

/// <summary>The inventory's tabs.</summary>
public enum PackageType
{
    UpgradeItem = 0,
    MergeItem = 1,
    Chip = 2,
    Other = 3,
    /// <summary>
    /// PackageService filters these types out, so they are never listed.
    /// </summary>
    None = 4,
}
