namespace Emberwing.Data;

/// <summary>The keys of the localised texts, and the loading of the dictionaries that hold them.</summary>
public static partial class LString
{
    public static void Load_QuibText() => LocalizedDict.Ins.Load("QuibText");

    public static void Load_UIPrefabText() => LocalizedDict.Ins.Load("UIPrefabText");

    public static void Load_ClientScriptText() => LocalizedDict.Ins.Load("ClientScriptText");
}
