/*
 * Keeps a line of text, edits it one character at a time through Type, and shows it through Label.
 * Focus is not stored but read from Pointers.Selected. Show runs on handled pointer events and
 * each late update, so an edit reaches the label there, not in the setter.
 */
namespace Lumenar.Engine.Canvas;

/// <summary>One line of text that takes the typing once it has been tapped.</summary>
public sealed class UiTextInput : Component, IPointerListener
{
    public const char Backspace = '\b';

    /// <summary>Shows the text and the caret.</summary>
    public UiText? Label;

    /// <summary>Shown while the field is empty and idle.</summary>
    public Node? Placeholder;

    public int MaxLength = 32;

    private const float BlinkSeconds = 0.5f;

    private string text = "";
    /// <summary>
    /// Built only when the text changes, so a blinking caret creates no new string each frame.
    /// </summary>
    private string textWithCaret = "|";

    public string Text
    {
        get => text;
        set
        {
            text = value;
            textWithCaret = value + "|";
        }
    }

    public bool HasFocus => Pointers.Selected == Node;

    public bool Handles(PointerPhase phase) => phase is PointerPhase.Select or PointerPhase.Down or PointerPhase.Click;

    public void OnPointer(PointerEvent e) => Show();

    internal void Type(char letter)
    {
        // Backspace on empty text falls through to the next test, which drops it as a control
        // character.
        if (letter == Backspace && text.Length > 0)
            Text = text[..^1];
        else if (!char.IsControl(letter) && text.Length < MaxLength)
            Text = text + letter;
    }

    protected override void OnLateUpdate() => Show();

    private void Show()
    {
        bool caret = HasFocus && Maths.Repeat(Time.RealNow, 2 * BlinkSeconds) < BlinkSeconds;
        if (Label != null)
            Label.Text = caret ? textWithCaret : text;

        if (Placeholder != null)
            Placeholder.Active = text.Length == 0 && !HasFocus;
    }
}
