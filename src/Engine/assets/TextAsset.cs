namespace Emberwing.Engine;

/// <summary>The text of a table, document or list.</summary>
public sealed record TextAsset(string Name, string Text);
