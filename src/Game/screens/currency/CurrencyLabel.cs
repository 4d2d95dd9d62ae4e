/*
 * Draws a balance once at start and again on each change signal; subclasses supply the signal and
 * the text, and destruction ends the listening.
 */
namespace Emberwing.Screens;

/// <summary>Keeps the label on its object showing a balance.</summary>
public abstract class CurrencyLabel(ClientSignal changed) : Component
{
    private Label _text = null!;

    protected abstract void Show(Label text);

    protected override void OnStart()
    {
        _text = Owner.Require<Label>();
        Show(_text);
        changed.Listen(OnChanged);
    }

    protected override void OnDestroy() => changed.Unlisten(OnChanged);

    private void OnChanged() => Show(_text);
}
