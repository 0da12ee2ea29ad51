using Kwen.Localization;

namespace Kwen;

/// <summary>The game's buttons, panels, sliders and bars, a line each. Each starts in the middle of its parent.</summary>
public static class Kit
{
    public const string File = "ui/kit";
    public const float ButtonSize = 140;

    private const float TrackHeight = 56;

    /// <summary>With the node of each new button, switch and flag, so that the sound engine can give it its click.</summary>
    public static event Action<Node>? ButtonMade;

    /// <summary>The colour of text on a panel.</summary>
    public static Color Ink => Color.Hex(0x5B3F6B);

    public static Picture Picture(string id) => Art.Picture(File, id.ToLowerInvariant());

    public static Image Image(UiRect parent, string id, Vector2 size) =>
        parent.Child(id).Pin(Anchor.Centre, default, size).Add(new Image { Picture = Picture(id) });

    /// <summary>A round picture button, on a node named like its picture: "play", "pause", "home", "yes" and so on.</summary>
    public static Button Button(UiRect parent, string id, Action? onClick = null, float size = ButtonSize)
    {
        var button = Image(parent, id, new(size)).Rect.Add<Button>();
        button.Clicked += onClick;
        ButtonMade?.Invoke(button.Node);
        return button;
    }

    /// <summary>A round switch for "sound", "music" or "vibration". On means silenced, and shows the picture crossed out.</summary>
    public static Toggle Toggle(UiRect parent, string id, float size = ButtonSize)
    {
        var rect = parent.Child(id).Pin(Anchor.Centre, default, new(size));
        var (heard, silenced) = (Image(rect, $"{id}-on", default).Rect.Fill(), Image(rect, $"{id}-off", default).Rect.Fill());
        ButtonMade?.Invoke(rect.Node);
        return rect.Add(new Toggle { OnMark = silenced.Node, OffMark = heard.Node });
    }

    public static Label Label(UiRect parent, string text, Vector2 size, float fontSize = 44) =>
        parent.Child("label").Pin(Anchor.Centre, default, size).Add(new Label { Text = text, FontSize = fontSize, Color = Ink });

    /// <summary>A framed board, whose frame is about 32 units wide. A click on it goes no further.</summary>
    public static UiRect Panel(UiRect parent, Vector2 size)
    {
        var panel = Stretched(parent, "panel", size, 100).Rect;
        panel.Add<PointerClickHandler>();
        return panel;
    }

    /// <summary>A plain rounded strip to put a line of text on.</summary>
    public static Image Plate(UiRect parent, Vector2 size) => Stretched(parent, "plate", size, 58);

    /// <summary>Dims, and takes the presses on, all that lies behind.</summary>
    public static UiRect Blocker(UiRect parent) => parent.Child("blocker").Fill().Add(new Image { Color = Ink with { A = 0.55f } }).Rect;

    /// <summary>Gives a dialogue its blocker and its empty panel, both hidden, and puts it on a node of its own.</summary>
    public static T Dialogue<T>(UiRect parent, T dialogue, Vector2 size) where T : DialoguePanel
    {
        var root = parent.Child(typeof(T).Name).Fill();
        (dialogue.blocker, dialogue.pannel) = (Blocker(root).Node, Panel(root, size));
        dialogue.blocker.Active = dialogue.pannel.Node.Active = false;
        dialogue.pannel.Node.LocalScale = Vector2.Zero;
        return root.Add(dialogue);
    }

    /// <summary>Lays out what is put into it side by side, each at its own size.</summary>
    public static UiRect Row(UiRect parent, float spacing = 30) =>
        parent.Child("row").Add(new RowLayout { Spacing = spacing, Stretch = false, HugsChildren = true }).Rect;

    /// <summary>An empty bar, on a node "track" that takes no presses. Set the <c>FillAmount</c> of the image that is returned.</summary>
    public static Image ProgressBar(UiRect parent, float length)
    {
        var track = Stretched(parent, "track", new(length, TrackHeight), 31);
        var bar = Stretched(track.Rect, "bar", default, 23);
        bar.Rect.Fill(7);
        bar.FillAmount = 0;
        bar.BlocksPointer = track.BlocksPointer = false;
        return bar;
    }

    /// <summary>A slider from 0 to 1 whose knob travels the given length. Turn its node to make it point another way.</summary>
    public static Slider Slider(UiRect parent, float length)
    {
        const float knobSize = 110, barHeight = TrackHeight - 14;
        var rect = parent.Child("slider").Pin(Anchor.Centre, default, new(length, knobSize));
        rect.Add(new Image { Color = Color.Clear });
        Stretched(rect, "track", new(length + TrackHeight, TrackHeight), 31);
        var fill = Stretched(rect, "bar", new(barHeight, barHeight - knobSize), 23).Rect;
        return rect.Add(new Slider { Fill = fill, Handle = Image(rect, "knob", new(knobSize, 0)).Rect });
    }

    /// <summary>A row of flags, on nodes named like their languages, with a ring round the current one.</summary>
    public static UiRect LanguageChoice(UiRect parent, float size = ButtonSize)
    {
        var row = Row(parent, size / 4);
        row.Add<ToggleGroup>();
        row.Add(new LangButton
        {
            lang_array = [Picture("english"), Picture("russian")],
            parentSettings = row.Node,
            toggles_parrent = row.Node,
            toggle_prefab = new Template(() => Flag(size)),
        }).SpawnToggles();
        return row;
    }

    private static Node Flag(float size)
    {
        var flag = UiRect.Create("flag").Pin(Anchor.Centre, default, new(size));
        flag.Node.Active = false;
        flag.Add<Image>();
        flag.Add(new Toggle { OnMark = Image(flag, "chosen", new(size * 1.16f)).Node });
        flag.Add<LangToggle>();
        ButtonMade?.Invoke(flag.Node);
        return flag.Node;
    }

    private static Image Stretched(UiRect parent, string id, Vector2 size, float border)
    {
        var image = Image(parent, id, size);
        image.Border = border;
        return image;
    }
}
