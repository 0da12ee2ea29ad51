/*
 * Gathers error lines as text while closed and puts them into a label when opened. The text's
 * height is estimated from its breaks and long lines, because scrolling needs a size to stay
 * within. While open it switches off the interface's events and reads the pointer on every late
 * step; being disabled gives the events back.
 */
using System.Text;

namespace Kwen.Utility;

/// <summary>Collects the errors of the log, and shows them over the whole screen: a drag scrolls, a tap closes.</summary>
internal sealed class ErrorLog : UiElement
{
    private const int LineLength = 55;
    private const int StackLines = 3;
    private const float LineSpacing = 1.3f;
    private const float TapSlack = 12;

    private readonly StringBuilder errorsList = new();
    private Label errorContent = null!;
    private UiInput? eventSystem;
    /// <summary>
    /// Extra lines expected from wrapping, added to the counted breaks when the height is worked
    /// out.
    /// </summary>
    private int additionalLine;
    /// <summary>
    /// Distance moved since the press, in either direction; below TapSlack on release it was a tap.
    /// </summary>
    private float dragged;

    public int errorsCount { get; private set; }

    public void HandleLog(LogLine line)
    {
        // Relies on the order of LogKind: Error and whatever ranks above it are kept.
        if (line.Kind < LogKind.Error)
            return;
        errorsCount++;
        Append("-- ", line.Message);
        foreach (var frame in line.StackTrace.Split('\n', StringSplitOptions.RemoveEmptyEntries).Take(StackLines))
            Append(" > ", frame);
        errorsList.Append('\n');
    }

    public void Open(float fontSize)
    {
        Node.Active = true;
        (errorContent.Text, errorContent.FontSize) = (errorsList.ToString(), fontSize);
        var lines = errorContent.Text.Count('\n');
        Log.Info($"Font size = {fontSize}");
        Log.Info($"{lines}");
        // With a font of 20, 10 breaks and 2 wrapped lines the height is 20 * 1.3 * 12 = 312.
        var size = new Vector2(Screen.Width * 0.95f, fontSize * LineSpacing * (lines + additionalLine));
        errorContent.Rect.Place(Vector2.UnitY, Vector2.UnitY, Vector2.UnitY, new(5, 0), size);
        // Scrolling by the full height is clamped to the end, where the newest errors stand.
        Scroll(size.Y);
        // The tap that opened it is still ending.
        dragged = float.MaxValue;
        (eventSystem = UiInput.Current)?.Enabled = false;
    }

    protected override void OnWake()
    {
        Rect.Add(new Image { Color = new(0, 0, 0, 0.85f) });
        errorContent = Rect.Child("errors").Add(new Label { BestFit = false, RichText = false, Alignment = Anchor.TopLeft });
    }

    /// <summary>The interface's events are off while it is open, so it reads the pointer itself.</summary>
    protected override void OnLateStep()
    {
        var move = Pointer.Position.Y - Pointer.PreviousPosition.Y;
        if (Pointer.Pressed)
            dragged = 0;
        else if (Pointer.Held)
            Scroll(move);
        if (Pointer.Released && dragged < TapSlack)
            Node.Active = false;
    }

    /// <summary>
    /// Runs however the log is closed, so the events do not stay off.
    /// </summary>
    protected override void OnDisable()
    {
        eventSystem?.Enabled = true;
        eventSystem = null;
    }

    private void Scroll(float pixels)
    {
        dragged += MathF.Abs(pixels);
        var content = errorContent.Rect;
        // Content 3000 high on a screen of 2000 scrolls from 0 to 1000. Shorter content stays at
        // 0, and MathF.Max keeps the upper bound from falling below the lower, on which Math.Clamp
        // throws.
        content.AnchoredPosition = new(5, Math.Clamp(content.AnchoredPosition.Y + pixels, 0, MathF.Max(content.Size.Y - Screen.Height, 0)));
    }

    private void Append(string mark, string text)
    {
        errorsList.Append(mark).Append(text).Append('\n');
        // An estimate by whole division: 120 characters count as 2 extra lines, 54 as none.
        additionalLine += text.Length / LineLength;
    }
}
