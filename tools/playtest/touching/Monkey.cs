/*
 * Plays random gestures through the given hand until a span of real time is over. Each round draws
 * a point and one of four gestures: a tap, a burst of taps, a drag or a long hold. Touch then
 * makes the gesture, unless the UI under its first point leads out of the scene. The single seeded
 * generator makes all the choices, so adding or moving a draw changes what a given seed plays.
 */
namespace Wumble.Playtest;

/// <summary>Taps, mashes, drags and holds at random, half of the time on things that can be touched, and never on pause or skip.</summary>
internal sealed class Monkey(Hand hand, int seed)
{
    private static readonly string[] WaysOut = ["pause", "skip"];

    private readonly Random chance = new(seed);

    public void Play(float seconds)
    {
        // The pause is the loop's step, so the game also gets its frames after a touch that was
        // refused.
        for (var end = Clock.RealNow + seconds; Clock.RealNow < end; hand.Wait(Between(0.02f, 0.4f)))
        {
            var point = Somewhere();
            switch (chance.Next(4))
            {
                case 0:
                    Touch(point, () => hand.Wait(0.05f));
                    break;
                case 1:
                    for (var left = chance.Next(3, 9); left > 0; left--)
                        Touch(point + new Vector2(Between(-12, 12), Between(-12, 12)), () => { });
                    break;
                case 2:
                    var to = Somewhere();
                    Touch(point, () => hand.Slide(() => to, Between(0.05f, 0.8f)));
                    break;
                default:
                    Touch(point, () => hand.Wait(Between(0.4f, 1.2f)));
                    break;
            }
        }
    }

    /// <summary>
    /// Climbs through the parents, because the node that is hit may be a plainly named child of the
    /// pause or skip button.
    /// </summary>
    private static bool LeadsOut(Node? node) =>
        node is not null && (WaysOut.Any(name => node.Name.Contains(name, StringComparison.OrdinalIgnoreCase)) || LeadsOut(node.Parent));

    private void Touch(Vector2 point, Action whileDown)
    {
        if (LeadsOut(Ui.HitAt(point)?.Node))
            return;
        hand.Press(point);
        whileDown();
        hand.Lift();
    }

    private Vector2 Somewhere()
    {
        var view = Camera.Main.View;
        var areas = Physics.All.Select(collider => collider.Bounds).Where(view.Overlaps).ToList();
        var area = areas.Count > 0 && chance.Next(2) == 0 ? areas[chance.Next(areas.Count)] : view;
        // A collider that overlaps the view may reach past its edge, hence the clamp before
        // turning to pixels.
        return Camera.Main.WorldToScreen(view.Clamp(area.Min + area.Size * new Vector2(chance.NextSingle(), chance.NextSingle())));
    }

    private float Between(float min, float max) => float.Lerp(min, max, chance.NextSingle());
}
