/*
 * Assembles the dialog's node tree in code and attaches the scripts that bring it to life.
 * RateMeModule finds BuildOverlay through the template path, creates the node once and switches it
 * on and off. The stars report taps, the rate button waits for one of them, and the close button
 * ends the dialog.
 */
using Kwen;

namespace RateMePlugin;

/// <summary>Builds the dialog: the question, five stars, and the buttons to rate and to close.</summary>
public static class RateMeCanvas
{
    public const string Path = RateMeModule.resourcesFolderName + "RateMeCanvas";

    private const int StarCount = 5;
    private const int LeastPositiveStars = 4;
    private const int OverlayOrder = 2000;

    /// <summary>The dialog, switched off.</summary>
    public static Node Build(int sortOrder, RenderMode mode, Color shade)
    {
        var canvas = Canvas.Create("RateMeCanvas", sortOrder, mode);
        // Switched off before the scripts are added, since PanelScript starts the voice line and
        // the fade as soon as it is enabled.
        canvas.Node.Active = false;
        // Starts fully transparent, because PanelScript fades the shade in from 0.
        var screen = canvas.Rect.Child("Panel").Fill().Add(new Image { Color = shade with { A = 0 } }).Rect;
        screen.Add<PanelScript>();

        var panel = Kit.Panel(screen, default).Pin(Anchor.Centre, new(0, 10), new(680, 540));
        Kit.Label(panel, "", default, 38).Rect.Pin(Anchor.Top, new(0, -130), new(540, 150)).Add<TextScript>();
        for (var i = 0; i < StarCount; i++)
            AddStar(panel, i + 1);

        var rate = Kit.Button(panel, "yes").Rect.Pin(Anchor.Bottom, new(0, 118), new(132));
        var beat = new Clip("beat", 0.9f, Loops: true).Sway(Clip.Self, Channel.Turn, 7);
        // The script gets the animator so that the button sways just while it can be used.
        rate.Add(new RateButtonScript { animator = rate.Add(new Animator().State(beat)) });
        Kit.Button(panel, "close").Rect.Pin(Anchor.TopRight, new(-22), new(130)).Add<CloseButton>();
        return canvas.Node;
    }

    [Template(Path)]
    private static Node BuildOverlay() => Build(OverlayOrder, RenderMode.Overlay, Kit.Ink);

    private static void AddStar(UiRect panel, int number)
    {
        // Star 3 sits in the middle: the offsets run from (1 - 3) * 116 = -232 to 232, and a width
        // of 112 leaves gaps of 4.
        var place = Kit.Image(panel, "star-empty", default).Rect.Pin(Anchor.Centre, new((number - 3) * 116, -8), new(112));
        var star = Kit.Image(place, "star", default).Rect.Fill();
        star.Node.Name = $"star-{number}";
        // Stars 4 and 5 count as positive, 1 to 3 as negative.
        star.Add(new StarScript { positive = number >= LeastPositiveStars });
    }
}
