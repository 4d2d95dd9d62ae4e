namespace Emberwing.Tables;

/// <summary>A group of rewards: dealt without repeats, or drawn by weight.</summary>
internal sealed record DropPool(int Id, Loot[] Entries, bool ByWeight = false);
