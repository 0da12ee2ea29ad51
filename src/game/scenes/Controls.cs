using Kwen;
using Kwen.Audio;

namespace Game;

/// <summary>What the menu's and the scenes' buttons have in common.</summary>
internal static class Controls
{
    public const float CornerButtonSize = 104;

    private const float CornerInset = 68;

    /// <summary>The one button in the top left corner.</summary>
    public static Button Corner(UiRect canvas, string id)
    {
        var button = Kit.Button(canvas, id);
        button.Rect.Pin(Anchor.TopLeft, new(CornerInset, -CornerInset), new(CornerButtonSize));
        return button;
    }

    public static Toggle Switch(UiRect parent, string id, AudioToggle.Toggles setting, float size = Kit.ButtonSize)
    {
        var toggle = Kit.Toggle(parent, id, size);
        toggle.Node.Add(new AudioToggle { ToggleType = setting });
        return toggle;
    }
}
