namespace Emberwing.Foundation;

/// <summary>Finds the atlases whose pictures differ by language.</summary>
public static class AtlasLoader
{
    public static Atlas? Request(string tag)
    {
        Log.Info("请求图集" + tag);
        return LResources.Load<Atlas>(tag);
    }
}
