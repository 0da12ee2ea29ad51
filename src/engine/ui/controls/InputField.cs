/*
 * Each step reads the typed keys while the field has focus, then rewrites the label if the text,
 * the hiding or the caret differs from what was last shown.
 */
namespace Wumble.Engine;

/// <summary>One line of text, typed while the field is the selected control.</summary>
public sealed class InputField : Control
{
    private (string Text, bool Hidden, bool Caret) shown;

    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    public required Label Label { get; init; }

    public string Text { get; set; } = "";

    public bool DigitsOnly { get; set; }

    /// <summary>Shows a star for each character.</summary>
    public bool Hidden { get; set; }

    public bool HasFocus => Ui.Selected == Node && IsInteractable;

    protected override UiRect? Squashed => null;

    protected internal override void OnStep()
    {
        if (HasFocus)
            ReadKeys();
        var wanted = (Text, Hidden, Caret: HasFocus);
        // The first step gets past this even for an empty field, as the shown text starts out
        // null.
        if (wanted == shown)
            return;
        shown = wanted;
        Label.Text = (Hidden ? new string('*', Text.Length) : Text) + (wanted.Caret ? "|" : "");
    }

    private void ReadKeys()
    {
        var before = Text;
        foreach (var typed in Keys.Typed)
        {
            if (DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed))
                Text += typed;
        }
        // A character made of two chars, such as an emoji, goes as a whole, since half a surrogate
        // pair isn't valid text.
        if (Keys.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        // Compared after all the keys, so a letter typed and erased in one step raises nothing.
        if (Text != before)
            Changed?.Invoke(Text);
        if (Keys.WentDown(Key.Enter))
            Submitted?.Invoke();
    }
}
