/*
 * One call to Animate finds the moving parts of the art by name and starts a motion on each that
 * then runs without further calls. Simple swings use Sway; turning wheels and timed scenes such as
 * the leaping fish are clips, played through Loop.
 */
namespace Game;

/// <summary>All that moves by itself in the picture of the title and the map: slowly, or now and then, as a picture would.</summary>
internal static class Scenery
{
    /// <summary>
    /// The art must have parts numbered from 1 up to these counts, and a "-wings" part for each
    /// gull.
    /// </summary>
    private const int Clouds = 9, Waves = 15, Gulls = 7;

    /// <summary>A gull beats its wings three times and glides.</summary>
    private static readonly Keyframe[] Flaps = [(0, 1), (0.3, 0.35), (0.7, 1), (1, 0.35), (1.4, 1), (1.7, 0.35), (2.1, 1)];

    public static void Animate(Node art)
    {
        // The last value grows with the number, from 26 for the first cloud to 42 for the ninth,
        // so the clouds drift out of step.
        for (var i = 1; i <= Clouds; i++)
            art[$"cloud-{i}"].Sway(Channel.X, 0.2f, 24 + 2 * i);
        // The remainder gives 9, 11, 7 and again 9, so neighbouring waves differ sideways while
        // all bob alike.
        for (var i = 1; i <= Waves; i++)
            art[$"wave-{i}"].Sway(Channel.X, 0.09f, 7 + 2 * (i % 3)).Sway(Channel.Y, 0.02f, 4.6f);
        for (var i = 1; i <= Gulls; i++)
        {
            art[$"gull-{i}"].Sway(Channel.X, 0.3f, 9 + i).Sway(Channel.Y, 0.04f, 6 + i * 0.2f);
            // Flaps ends at 2.1 seconds and the clip lasts 5.3 for gull 1, which leaves 3.2
            // seconds of gliding; gull 7 glides for 5.
            Loop(art[$"gull-{i}-wings"], new Clip("flap", 5 + i * 0.3f).ScaleY(Clip.Self, Flaps));
        }
        foreach (var boat in (string[])["boat-house", "schooner", "far-boat"])
            art[boat].Sway(Channel.Turn, 1.4f, 4.6f).Sway(Channel.Y, 0.018f, 3.1f);
        art["whale"].Sway(Channel.Turn, 0.8f, 7).Sway(Channel.Y, 0.012f, 5);
        art["buoy"].Sway(Channel.Turn, 9, 2.8f);
        art["swing"].Sway(Channel.Turn, 5, 2.6f);
        art["washing"].Sway(Channel.Turn, 1.5f, 2.2f);
        art["smoke"].Sway(Channel.Turn, 6, 4).Sway(Channel.ScaleX, 0.12f, 3);
        art["weathervane"].Sway(Channel.Turn, 10, 3.4f);
        art["lui-flag-cloth"].Sway(Channel.ScaleX, 0.06f, 1.1f).Sway(Channel.Turn, 2, 1.7f);
        art["mary-pennant"].Sway(Channel.ScaleX, 0.1f, 0.8f);
        art["uncle-sign"].Sway(Channel.Turn, 8, 2);
        art["sun-face"].Sway(Channel.Turn, 5, 5);
        art["crab"].Sway(Channel.X, 0.05f, 6).Sway(Channel.Turn, 3, 5);
        Spin(art["sun-petals"], 60);
        Spin(art["windmill"], 9);
        Spin(art["uncle-clock-hands"], 30);
        // Bursts up in 0.6 seconds, is gone by 2.1, and stays invisible for the rest of the 8.
        Loop(art["whale-spout"], new Clip("spout", 8)
            .Scale(Clip.Self, (0, 0.1), (0.6, 1, Ease.OutBack)).Fade(Clip.Self, (1.6, 1), (2.1, 0)));
        // The leap takes 1.2 seconds, highest at 0.6, and fades at both ends to hide the jump back
        // to the start.
        Loop(art["fish"], new Clip("leap", 6)
            .X(Clip.Self, (0, 0.3), (1.2, -0.3, Ease.Linear)).Turn(Clip.Self, (0, -30), (1.2, 80))
            .Y(Clip.Self, (0, -0.2), (0.6, 0.15, Ease.OutQuad), (1.2, -0.2, Ease.InQuad))
            .Fade(Clip.Self, (0, 0), (0.15, 1), (1.05, 1), (1.2, 0)));
    }

    /// <summary>
    /// A whole turn at even speed ends where it began, so the repeat shows no jerk.
    /// </summary>
    private static void Spin(Node part, float seconds) =>
        Loop(part, new Clip("spin", seconds).Turn(Clip.Self, (0, 0), (seconds, -360, Ease.Linear)));

    private static void Loop(Node part, Clip clip) => ClipPlayer.Of(part).Play(clip, blend: 0, loop: true);
}
