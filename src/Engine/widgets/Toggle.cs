namespace Emberwing.Engine;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Whether the toggle is one of a set with its siblings, of which exactly one is on.</summary>
    public bool IsExclusive { get; set; }

    public override void Click()
    {
        if (!Interactable)
            return;
        if (IsExclusive)
            foreach (var sibling in Owner.Parent?.Children ?? [])
                if (sibling != Owner && sibling.Get<Toggle>() is { IsExclusive: true } other)
                    other.IsOn = false;
        IsOn = IsExclusive || !IsOn;
        base.Click();
    }
}
