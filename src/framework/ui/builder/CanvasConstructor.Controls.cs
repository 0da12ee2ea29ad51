/*
 * Makes the labels, buttons, toggles and input fields of the tool windows. The controls are built
 * from a child node with an image, and their text comes from AddCaption, which stretches a label
 * over the whole parent. The AddText overloads end in the first one, which sets the common font,
 * size and colour. A toggle comes back as a ChangeToggle, which joins the toggle to its flag and
 * passes changes on to the caller's listener.
 */
namespace Kwen;

public partial class CanvasConstructor
{
    private static readonly Color ControlColor = Color.Hex(0xBEC8C8);

    public static Font defaultFont => Font.BuiltIn;

    public static Label AddText(UiRect parent, Vector4 anchor, Rect rect, float pivotX, float pivotY) =>
        AddObject("Text", parent, anchor, rect, pivotX, pivotY).Add(new Label { Font = defaultFont, FontSize = 30, Color = Color.Black });

    /// <summary>
    /// The anchors are packed as (min X, min Y, max X, max Y). The height is added to the span
    /// between them, so it is the full height only when both anchors have the same Y.
    /// </summary>
    public static Label AddText(UiRect parent, Vector2 anchorMin, Vector2 anchorMax, float height) =>
        AddText(parent, new(anchorMin, anchorMax.X, anchorMax.Y), new(Vector2.Zero, new(0, height)), 0.5f, 0.5f);

    /// <summary>A full-width line, its top edge so far below the parent's.</summary>
    public static Label AddText(string label, UiRect parent, float height, float positionY)
    {
        // The caption first fills the parent; hanging it from the top then replaces that
        // placement.
        var text = AddCaption(parent, label);
        HangFromTop(text.Rect, height, positionY);
        return text;
    }

    public static Button AddButton(UiRect parent, string label, Action? onClick)
    {
        var button = AddPlate(parent, "Button").Add<Button>();
        AddCaption(button.Rect, label);
        button.Clicked += onClick;
        return button;
    }

    /// <summary>The listener hears only later changes, not the first state.</summary>
    public static ChangeToggle AddToggle(UiRect parent, string label, bool isOn, Action<ChangeToggle, bool>? onChange)
    {
        var plate = AddPlate(parent, "Toggle");
        var flag = plate.Child("Flag").Fill().Add<Image>();
        var toggle = plate.Add(new Toggle { TargetGraphic = flag, IsOn = isOn });
        var change = new ChangeToggle(flag, AddCaption(plate, label), toggle);
        // Painted by hand because the toggle got its state before anyone listened to it. The
        // caller's listener is added last, so this first call does not reach it.
        change.OnChange(isOn);
        toggle.Changed += change.OnChange;
        change.OnChangeEvent += onChange;
        return change;
    }

    public static InputField AddInputField(UiRect parent)
    {
        var box = parent.Child("InputField").Add<Image>().Rect;
        var text = AddCaption(box, "");
        // Typed text must appear as it was entered, not be read as markup.
        text.RichText = false;
        return box.Add(new InputField { Label = text });
    }

    private static UiRect AddPlate(UiRect parent, string name) => parent.Child(name).Add(new Image { Color = ControlColor }).Rect;

    private static Label AddCaption(UiRect parent, string label)
    {
        // Anchors at opposite corners with no extra size make the label cover the parent exactly.
        var text = AddText(parent, Vector2.Zero, Vector2.One, 0);
        text.Text = label;
        return text;
    }

    /// <summary>A toggle whose flag is green on the left while on, and red on the right while off.</summary>
    public sealed class ChangeToggle(Image background, Label label, Toggle toggle)
    {
        public readonly Image background = background;
        public readonly Label label = label;
        public readonly Toggle toggle = toggle;

        public event Action<ChangeToggle, bool>? OnChangeEvent;

        /// <summary>
        /// Paints the flag and tells the listeners, but leaves toggle.IsOn alone. To change the
        /// state, set toggle.IsOn, whose Changed event leads here.
        /// </summary>
        public void OnChange(bool isOn)
        {
            background.Rect.Span(new(isOn ? 0 : 0.5f, 0), new(isOn ? 0.5f : 1, 1));
            background.Color = Color.Hex(isOn ? 0x96DCA0 : 0xD7A0A0);
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
