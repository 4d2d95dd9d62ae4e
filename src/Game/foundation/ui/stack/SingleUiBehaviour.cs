namespace Emberwing.Foundation;

/// <summary>A screen of which one is open at a time.</summary>
public abstract class SingleUiBehaviour<T> : UIBehaviour
    where T : SingleUiBehaviour<T>
{
    private static readonly AppLocal<T?> instance = new();

    /// <summary>The open screen, for code that runs only while it is open; throws when it is not.</summary>
    public static T Ins => Current ?? throw LiveInstance<T>.Missing();

    /// <summary>The open screen, or null when it is closed.</summary>
    public static T? Current => instance.Value.OrNull();

    public override void OnUIShow(object?[] args) => instance.Value = (T)this;

    public override void OnUIClose()
    {
        if (instance.Value == this)
            instance.Value = null;
    }
}
