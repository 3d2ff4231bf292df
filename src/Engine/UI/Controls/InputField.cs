using System.Globalization;

namespace Skarvo.Engine;

/// <summary>One line of typed text. A click starts editing; Enter or a press elsewhere ends it.</summary>
public class InputField : Control
{
    private const string Caret = "|";

    [Authored] private string _text = "";

    public Signal<InputField> EditEnded { get; set; } = new();

    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool DigitsOnly { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            Label?.Text = IsEditing ? value + Caret : value;
            Placeholder?.Enabled = !IsEditing && value.Length == 0;
        }
    }

    protected override void Activate() => SetEditing(true);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetEditing(false);
    }

    protected override void OnUpdate()
    {
        if (!IsEditing)
            return;
        foreach (var character in Keyboard.TypedText)
        {
            if ((MaxLength == 0 || _text.Length < MaxLength) && (!DigitsOnly || char.IsAsciiDigit(character)))
                Text += character;
        }

        if (Keyboard.WasPressed(Key.Backspace) && _text.Length > 0)
            Text = _text[..StringInfo.ParseCombiningCharacters(_text)[^1]];
        if (Keyboard.WasPressed(Key.Enter) || (Pointer.WasPressed && Ui.PressTargetAt(Pointer.Position) != this))
        {
            SetEditing(false);
            EditEnded.Raise(this);
        }
    }

    private void SetEditing(bool isEditing)
    {
        IsEditing = isEditing;
        Text = _text;
    }
}
