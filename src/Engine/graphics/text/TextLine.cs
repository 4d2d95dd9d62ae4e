namespace Emberwing.Engine;

/// <summary>The letters from Start up to End, with their width and the size of the largest.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size);
