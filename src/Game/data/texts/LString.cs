namespace Emberwing.Data;

/// <summary>The keys of the localised texts, and the loading of the dictionaries that hold them.</summary>
public static partial class LString { }
