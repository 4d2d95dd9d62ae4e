using System.Globalization;
using System.Text;

namespace Emberwing.Engine;

/// <summary>One line of typed text. A press gives it the focus; Enter, Escape or a press elsewhere takes it away.</summary>
public sealed class InputField : Control, IPressTarget
{
    private static readonly AppLocal<InputField?> focused = new();

    private bool isEditing;

    public event Action<string>? Changed;

    /// <summary>Raised when the field has gained the focus, before anything is typed.</summary>
    public event Action? EditBegan;

    public event Action? EditEnded;

    public static InputField? Focused => focused.Value is { IsRunning: true } input ? input : null;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and has no focus.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>Whether the text is shown as asterisks.</summary>
    public bool IsMasked { get; set; }

    public int MaxLength { get; set; } = 64;

    /// <summary>The characters that typing may add; by default any that is not a control character.</summary>
    public Func<char, bool> Accepts { get; set; } = character => !char.IsControl(character);

    public string Text
    {
        get;
        set
        {
            value = Clip(value, MaxLength);
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    } = "";

    public void Focus() => focused.Value = Interactable ? this : null;

    void IPressTarget.OnPress(PointerEvent e) => Focus();

    protected override void OnFrame()
    {
        if (Focused == this)
        {
            SetEditing(true);
            TakeInput();
        }
        var hasFocus = Focused == this;
        SetEditing(hasFocus);
        var caret = hasFocus && Clock.RealTime % 1 < 0.5f ? "|" : "";
        // A typed angle bracket must not start a tag.
        Label.Text = (IsMasked ? new string('*', Text.Length) : Text.Replace('<', '＜')) + caret;
        Placeholder?.Enabled = !hasFocus && Text.Length == 0;
    }

    private void SetEditing(bool editing)
    {
        if (isEditing == editing)
            return;
        isEditing = editing;
        (editing ? EditBegan : EditEnded)?.Invoke();
    }

    /// <summary>What typing may add: a character from outside the basic plane only as its whole pair.</summary>
    private string Accepted(string typed)
    {
        var accepted = new StringBuilder(typed.Length);
        for (var i = 0; i < typed.Length; i++)
        {
            if (char.IsSurrogatePair(typed, i))
            {
                if (Accepts(typed[i]) && Accepts(typed[i + 1]))
                    accepted.Append(typed, i, 2);
                i++;
            }
            else if (!char.IsSurrogate(typed[i]) && Accepts(typed[i]))
            {
                accepted.Append(typed[i]);
            }
        }
        return accepted.ToString();
    }

    /// <summary>The longest start that fits and ends between two whole characters.</summary>
    private static string Clip(string text, int length)
    {
        if (text.Length <= length)
            return text;
        var end = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= length);
        return text[..end];
    }

    private void TakeInput()
    {
        Text += Accepted(Owner.App.Input.Typed);
        if (Keyboard.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];

        if (Keyboard.WentDown(Key.Tab))
        {
            Keyboard.Consume(Key.Tab);
            var fields = Owner.GetInParents<Canvas>()?.Owner.GetAllInChildren<InputField>() ?? [this];
            fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
        }
        var pressedElsewhere = Pointer.WentDown && !Owner.WorldRect.Contains(Pointer.Position);
        if (pressedElsewhere || Keyboard.WentDown(Key.Enter) || Keyboard.WentUp(Key.Escape))
            focused.Value = null;
    }
}
