/*
 * Builds the node trees of the toast and the warning panel in code, each registered with a
 * Template attribute under the prefab path of its agent class. A builder makes a root node, hangs
 * parts from Kit on it, and last adds a Linker component whose fields point at those parts. The
 * agent classes work only through those fields, so a part that is not linked cannot be filled or
 * switched on later.
 */
namespace Kwen;

/// <summary>The toast and the warning panel in the game's look.</summary>
internal static class MessageTemplates
{
    private const float TextWidth = 640;

    /// <summary>
    /// Scales the node called "panel", the name that Kit.Panel gives the board, so the blocker
    /// behind it only fades.
    /// </summary>
    private static readonly Clip Opening = new Clip("open", 0.35f)
        .Fade(Clip.Self, (0, 0), (0.15, 1)).Scale("panel", (0, 0.5), (0.35, 1, Ease.OutBack));

    /// <summary>
    /// Its 0.3 seconds must stay below WarningPanel's ClosingSeconds of 0.5, or the node is
    /// destroyed before the clip ends.
    /// </summary>
    private static readonly Clip Closing = new Clip("close", 0.3f)
        .Fade(Clip.Self, (0.1, 1), (0.3, 0)).Scale("panel", (0, 1), (0.3, 0.4, Ease.InBack));

    [Template(ServiceMessage.prefab_path)]
    private static Node Toast()
    {
        var bottom = Anchor.Bottom.Fraction();
        var root = UiRect.Create(ServiceMessage.prefab_path).Place(bottom, bottom, bottom, default, new(900, 150));
        var plate = Kit.Plate(root, default);
        plate.Rect.Fill(24);
        // Lets presses through to whatever lies under the toast.
        plate.BlocksPointer = false;
        var message = Kit.Label(plate.Rect, "", default, 36);
        message.Rect.Place(Vector2.Zero, Vector2.One, new(0.5f), new(0, 4), new(-80, -36));
        return root.Add(new Linker.ServiceMessage { message = message }).Node;
    }

    [Template(WarningPanel.prefab_path)]
    private static Node Warning()
    {
        var root = UiRect.Create(WarningPanel.prefab_path).Fill();
        // HideMessage looks this group up to make a closing panel deaf to further taps.
        root.Add<CanvasGroup>();
        Kit.Blocker(root);
        var panel = Kit.Panel(root, new(400));
        panel.Add(new ColumnLayout { Stretch = false, HugsChildren = true, Spacing = 18, Padding = new(70, 70, 56, 64) });

        var title = Kit.Label(panel, "", new(TextWidth, 70), 52);
        title.Color = Color.Hex(0xD6486F);
        var image = panel.Child("image").Pin(Anchor.Centre, default, new(280, 230)).Add<Image>();
        var sun = panel.Child("progress").Pin(Anchor.Centre, default, new(190));
        var rays = Kit.Image(sun, "loading", new(190));
        rays.FillMethod = FillMethod.Radial;
        // A faint copy that stays whole while the rays above it fill and empty. As their child it
        // turns and mirrors with them.
        Kit.Image(rays.Rect, "loading", new(190)).Node.Alpha = 0.2f;
        Kit.Image(sun, "sun", new(114));
        var message = Kit.Label(panel, "", new(TextWidth, 104), 40);
        var (toggle, toggleText) = Checkbox(panel);
        var buttons = Kit.Row(panel, 90);
        var (cancel, accept) = (Kit.Button(buttons, "no"), Kit.Button(buttons, "yes"));
        // Every element starts off, and WarningPanel switches on just those that a caller asks
        // for. The two buttons are listed on their own because revealing one also switches on
        // their row, which would otherwise bring the other with it.
        foreach (var element in panel.Node.Children.Concat(buttons.Node.Children))
            element.Active = false;

        // Game time stands still during a pause, and a panel must still open and close then.
        ClipPlayer.Of(root.Node).InRealTime = true;
        return root.Add(new Linker.WarningPanel
        {
            animator = root.Add(new Animator().Trigger("Show", Opening).Trigger("Hide", Closing)),
            panel = panel,
            tigle_text = title,
            warning_text = message,
            toggle = toggle,
            toggle_text = toggleText,
            image = image,
            process_indicator = rays,
            accept_button = accept,
            cancel_button = cancel,
        }).Node;
    }

    private static (Toggle, Label) Checkbox(UiRect parent)
    {
        var row = Kit.Row(parent, 24);
        row.Node.Name = "toggle";
        // The clear image gives the whole row a surface to press, so that a tap on the text works
        // the tick too.
        row.Add(new Image { Color = Color.Clear });
        var tick = Kit.Image(Kit.Image(row, "checkbox", new(76)).Rect, "tick", new(58));
        var text = Kit.Label(row, "", new(400, 76), 34);
        text.Alignment = Anchor.Left;
        return (row.Add(new Toggle { OnMark = tick.Node }), text);
    }
}
