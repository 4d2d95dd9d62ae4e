namespace Emberwing.Screens;

/// <summary>Keeps the label on its object showing a balance.</summary>
public abstract class CurrencyLabel(ClientEvent changed) : Component
{
    private Label _text = null!;

    protected abstract void Show(Label text);

    protected override void OnStart()
    {
        _text = Owner.Require<Label>();
        Show(_text);
        changed.Register(OnChanged);
    }

    protected override void OnDestroy() => changed.Remove(OnChanged);

    private void OnChanged(ClientEvent _, object[] args) => Show(_text);
}
