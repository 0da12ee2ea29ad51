/*
 * Turns the clock pictures of a finished room into working clocks. AddTo wraps the watch and the
 * old clock in tagged nodes, uses the cuckoo's node as it is, and gives each its animator and
 * colliders. It then hands them all to a single Clocks component on the room, so the room's
 * drawing must be built before it is called.
 */
using Plenk.Objects;

namespace Wumble.Sets;

/// <summary>Gives the bedroom's three clocks their touch areas, their bird and their motions.</summary>
internal static class ClocksSet
{
    public const float OldClockScale = 1.25f;

    public static void AddTo(Node room)
    {
        var (watch, cuckoo, oldClock) = (Watch(room), room["cuckoo"], OldClock(room));
        cuckoo.Tag = DadTags.Cuckoo;
        var bird = Bird(cuckoo).Add(ClockMotions.Bird());
        var house = cuckoo.Add(ClockMotions.CuckooHouse());
        // The house follows the bird into "calling" only; when the bird goes on to another state,
        // the house is not told and must be changed separately.
        bird.Entered += state =>
        {
            if (state == "calling")
                house.Play(state);
        };
        var underFallenClock = Clocks._oldClockPos.Floor - new Vector2(0, 0.7f);
        // The watch's area and the old clock's wider circle start disabled, while the cuckoo's box
        // and the old clock's inner circle work from the start.
        room.Add(new Clocks
        {
            Watch = watch.Add(ClockMotions.Watch()),
            WatchArea = watch.Add(new BoxCollider(new(new(-0.8f, -0.25f), new(0.8f, 1.15f))) { Enabled = false }),
            Cuckoo = house,
            CuckooArea = cuckoo.Add(new BoxCollider(new(new(-1, -1.6f), new(1, 1.3f)))),
            Bird = bird,
            OldClock = oldClock.Add(ClockMotions.OldClock()),
            OldClockCase = oldClock.Add(new CircleCollider(0.6f)),
            OldClockArea = oldClock.Add(new CircleCollider(1.18f) { Enabled = false }),
            OldClockShadow = room.Prop("clock-shadow", FathersThings.Picture("floor-shadow"), underFallenClock, shown: false),
        });
    }

    /// <summary>The mother has left her clock on her pillow, where he is sure to hear it.</summary>
    private static Node Watch(Node room)
    {
        var watch = new Node("digitalWatch", room, new(-3.8f, -0.55f)) { Tag = DadTags.Watch, Order = 210, LocalScale = new(1.35f) };
        var picture = room["alarm-clock"];
        // The picture drops its old pose and sits at the centre of the new node, whose position
        // and scale now place it.
        picture.SetParent(watch, keepWorldPose: false);
        picture.LocalPosition = Vector2.Zero;
        picture.Prop("dazed-face", FathersThings.Picture("dazed-face"), new(0, 0.38f), shown: false);
        // A red slipper serves as the hat, hidden until the watch's flattened or dazed clip shows
        // it by name.
        picture.Prop("hat", FathersThings.Picture(Slipper.Red), new(0.02f, 0.98f), 0.8f, shown: false).LocalRotation = -12;
        return watch;
    }

    private static Node OldClock(Node room)
    {
        var clock = new Node("old_clock", room, Clocks._oldClockPos.Table) { Tag = DadTags.OldClock, Order = 30 };
        var picture = room["old-clock"];
        picture.SetParent(clock);
        // The scale goes on the picture and not on the clock node, so the circles that AddTo puts
        // on that node keep their own radius.
        picture.LocalScale = new(OldClockScale);
        picture.Prop("ringing", FathersThings.Picture("ringing"), shown: false);
        clock.AddDizzyStars(new(0, -0.8f));
        return clock;
    }

    private static Node Bird(Node cuckoo)
    {
        var perch = new Node("clockCucucshka", cuckoo, new(0, 0.5f)) { LocalScale = new(1.15f), Order = 40 };
        Art.Build(FathersThings.Drawing, "bird", perch)["bird-body"].AddDizzyStars(new(-0.3f, 0.75f), 0.7f);
        return perch;
    }
}
