using Zorvik.Managers;
using Zorvik.Objects;

namespace Wumble.Sets;

internal static class SchoonerSet
{
    private const string Drawing = "rooms/schooner";

    /// <summary>From Mary, squashed wide as she lands on the deck, to the far end of the tipped cot, with a little air.</summary>
    private const float LandingLeft = -1.7f, LandingRight = 10.9f;

    /// <summary>Where the first frame centres, how near it comes, and the air it leaves beside the sail and the lantern.</summary>
    private const float CameraX = 4.6f, CameraY = 0.9f, Nearest = 4.1f, Air = 0.15f;

    /// <summary>All that is painted of the sea and the sky around the schooner.</summary>
    private static readonly Rect Painted = new(new(-25, -9.6f), new(16, 6.4f));

    [SceneSet(nameof(Scenes.RaccoonMarySchooner), Drawing, "cast/mary", WaterSplash.Drawing)]
    private static void Build()
    {
        var room = Room.Build(Drawing);
        (Camera.Main.Position, Camera.Main.Size) = FirstFrame(room["mainsail"].WorldBounds(), room["lantern"].WorldBounds());
        Seascape.Enliven(room);
        room["water"].Sway(Channel.X, 0.3f, 5).Sway(Channel.Y, 0.06f, 3);
        room["bunting"].Sway(Channel.ScaleY, 0.1f, 2.4f);
        room["lantern"].Sway(Channel.Turn, 6, 3);
        Camera.Main.Node.Add(new CameraFallow(new Node("focus", room)));

        var mary = Character.Create(Who.Mary, scale: 0.88f, facing: Facing.Left, parent: new Node("rider", room)).LieOn(default);
        mary["shadow"].Active = false;
        mary.Play(Motions.Sleep);
        var snores = new Node("snores", null, new(5.9f, 2.7f)) { Order = 200 }.Add(new Particles(Effects.Snores) { PlayOnEnable = true });
        var splash = WaterSplash.Create();
        (splash.LocalScale, splash.Order) = (new(3), 310);

        var motions = SchoonerMotions.Mary;
        ClipPlayer.Of(room["clock"]).EventRaised += _ => Sounds.Effect("Kykyzka");
        ClipPlayer.Of(room).EventRaised += moment =>
        {
            snores.Node.Active = false;
            if (moment == SchoonerMotions.Dive)
                splash.SplashAt(new(-13.9f, -6.2f), volume: 1);
            else
                mary.Play(motions[moment]);
            if (moment == SchoonerMotions.Spring)
                Sounds.Effect("boing", 0.6f);
        };

        new Node("Story").Add(new SchoonerManager
        {
            _mech_anim = room.Add(SchoonerMotions.Mechanism()),
            _cuckoo_anim = room["clock"].Add(SchoonerMotions.Cuckoo()),
            _ropes_edge = [room["edge-0"], room["edge-1"], room["edge-2"], room["edge-3"], room["anchor-foot"], room["anchor-head"]],
            _ropes = [Rope(), Rope(), Rope(), Rope()],
            _hide_items = [mary.Node],
        });
    }

    /// <summary>
    /// Where Mary lands and the cot ends, with the mainsail behind her landing and the lantern past the cot whole: a narrow
    /// screen sees them from further back, lower so as not to look past the sky, rather than cut either at its edge.
    /// </summary>
    public static (Vector2 Centre, float Size) FirstFrame(Rect mainsail, Rect lantern)
    {
        var (left, right) = (Math.Min(LandingLeft, mainsail.Min.X - Air), Math.Max(LandingRight, lantern.Max.X + Air));
        var size = Math.Max(Nearest, (right - left) / 2 / Screen.Aspect);
        return Room.Holding(left, right, Math.Min(CameraY, Painted.Max.Y - size), Nearest, Painted, towards: CameraX);
    }

    private static Line Rope() => new Node("rope") { Order = 80 }.Add(new Line(default, default) { Color = Color.Hex(0xA9744F) });
}
