namespace Emberwing.Tables;

/// <summary>The three lines of upgrade material, each valued at the item id of its first grade.</summary>
internal enum MaterialLine
{
    Crystal = 3003,
    Machine = 3004,
    Alloy = 3005,
}
