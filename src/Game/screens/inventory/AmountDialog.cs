using System.Globalization;

namespace Emberwing.Screens;

/// <summary>A dialog in which a number is chosen with a slider, a number field, and plus and minus.</summary>
/// <param name="leastAmount">The lowest number that can be chosen.</param>
public abstract class AmountDialog(int leastAmount) : UIBehaviour
{
    protected const float ContentWidth = 820;

    private const int FieldDigits = 10;

    private readonly Slider slider = Kit.Slider(ContentWidth);
    private readonly InputField inputField = NumberField();

    private int _maxAmount;

    // False while the dialog moves the slider itself, which must not choose the number anew.
    private bool _needSlider;

    protected int Amount { get; private set; }

    public void SetAmount(int amount, bool setSlider)
    {
        Amount = amount;
        inputField.Text = amount.ToString();
        ShowAmount();
        if (!setSlider)
            return;
        _needSlider = false;
        slider.Value = _maxAmount > 0 ? (float)amount / _maxAmount : 0;
        _needSlider = true;
    }

    public void InputOnEndEdit()
    {
        var isNumber = long.TryParse(inputField.Text, CultureInfo.InvariantCulture, out var typed);
        SetAmount(isNumber ? Limit(typed) : Amount, setSlider: true);
    }

    public void OnSliderChange()
    {
        if (_needSlider)
            SetAmount(Limit((long)((double)slider.Value * _maxAmount)), setSlider: false);
    }

    public void AddOrDecrease(bool add) => SetAmount(Limit(Amount + (add ? 1L : -1L)), setSlider: true);

    public abstract void OkClick();

    /// <summary>Shows what the chosen number costs and gives.</summary>
    protected abstract void ShowAmount();

    /// <summary>Starts the choice at 1, up to a limit.</summary>
    protected void Offer(int maxAmount)
    {
        _maxAmount = maxAmount;
        slider.Interactable = maxAmount > 0;
        SetAmount(1, setSlider: true);
    }

    /// <summary>The controls that choose the number, over the cancel and confirm buttons.</summary>
    protected SceneObject Controls(string confirmKey)
    {
        slider.Changed += _ => OnSliderChange();
        inputField.EditBegan += () => inputField.Text = "";
        inputField.EditEnded += InputOnEndEdit;
        var cancel = Kit.Button("SellItemDialog_Content_CancelBtn_Text").Named("Cancel");
        Kit.BackButton(cancel);
        return Kit.Column(
            22,
            Kit.Row(
                24,
                Kit.IconButton("minus", 104).OnClick(() => AddOrDecrease(false)),
                inputField,
                Kit.IconButton("plus", 104).OnClick(() => AddOrDecrease(true))
            ),
            slider,
            Kit.Row(30, cancel, Kit.Button(confirmKey, ButtonStyle.Primary).Named("Confirm").OnClick(OkClick))
        );
    }

    private static InputField NumberField()
    {
        var field = Kit.Input("Inventory_Amount", 320).Named("Amount");
        field.MaxLength = FieldDigits;
        field.Accepts = char.IsAsciiDigit;
        field.Label.Style = Styles.Heading;
        field.Placeholder?.Style = Styles.Caption;
        return field;
    }

    private int Limit(long amount) => (int)Math.Clamp(amount, leastAmount, Math.Max(leastAmount, _maxAmount));
}
