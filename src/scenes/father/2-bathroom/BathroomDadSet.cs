/*
 * Puts together the bathroom scene: the room, the father asleep in the bath, two taps, the water
 * effects and the curtain in front. Bathroom builds them in an order that matters, since the taps
 * are given the father's animator and the water follows the taps' animator. Once the scene runs,
 * events drive it: opening the curtain moves its rail and the camera, a tap entering its hot or
 * cold state starts sprays and sounds, and the father's landing sets off the splash.
 */
using static Game.WumbleBathroomDadController;

namespace Wumble.Sets;

internal static class BathroomDadSet
{
    [SceneSet(nameof(Scenes.WumbleBathroomDad), FamilyBathroom.Drawing, FathersThings.Drawing, "cast/father")]
    private static void Build()
    {
        SkipButtonControl.Create(Scenes.WumbleKitchenDad);
        new Node("Story").Add(new MainEntryPoint());
    }

    [Template(Background)]
    private static Node Bathroom()
    {
        var room = FamilyBathroom.Build();
        // The duck hangs on his crown and the bubble and icicle on his nose, so they follow his
        // head. The last two start hidden, and his clips show them by name.
        var father = Character.Create(Who.Father, Outfit.Shower, new(4.75f, -1.95f), 0.95f, Facing.Left, room);
        father.Node.Name = "Wumble_papaShower";
        father["crown"].Prop("duck", FathersThings.Picture("duck"), new(0, 0.12f));
        father["nose"].Prop("sleep-bubble", FathersThings.Picture("sleep-bubble"), new(0.2f, -0.08f), shown: false);
        father["nose"].Prop("icicle", FathersThings.Picture("icicle"), new(0, -0.12f), shown: false);
        var foam = room.Prop("foam", FathersThings.Picture("foam"), new(4.85f, -0.62f));
        foam.Sway(Channel.ScaleY, 0.06f, 3.6f).Order = 201;
        var sleeper = father.Node.Add(BathroomDadMotions.Father());
        AddWater(room, AddTaps(room, sleeper), father);
        AddCurtain(room);
        return room;
    }

    /// <summary>
    /// Opening the curtain first glides the camera out to the whole room for 2 s, so the call at
    /// 2.6 s leaves 0.6 s to look round. The frame is worked out afresh on each call.
    /// </summary>
    private static void LookAtTub(float seconds)
    {
        var (centre, size) = TapsFrame();
        Camera.Main.GlideTo(centre, size, seconds);
    }

    /// <summary>
    /// The tub with its taps, from as near as the screen's shape allows. Its left edge passes between the hooks under the
    /// shelf of gels and the porthole, or where the room's edges pass between its fixtures, which leaves the gels well clear of
    /// the pause button.
    /// </summary>
    public static (Vector2 Centre, float Size) TapsFrame() =>
        Room.Between([-0.3f, .. FamilyBathroom.LeftGaps], FamilyBathroom.RightGaps, 1.3f, 3.83f, FamilyBathroom.Painted);

    private static void AddCurtain(Node room)
    {
        // Left of the curtain's middle, so that it gathers at the end of its rail.
        var blind = new Node("Blind", room, new(4.55f, 0.2f));
        // This must be the blind's first child, because BlindSwiper moves and shrinks Children[0].
        // The touch area has to be there before the swiper too, which looks for a collider when it
        // wakes.
        room["curtain"].SetParent(new Node("storka", blind));
        blind.AddTouchArea(margin: 0.3f);
        // The rail carries the shut curtain in front of him, but would then cross his face.
        var rail = room["rail"];
        rail.Order = Character.DrawOrder + 1;
        blind.Add<BlindSwiper>().Opened += () =>
        {
            // Opened is raised as the curtain starts to move, so the rail drops behind him at
            // once.
            rail.Order = Character.DrawOrder - 5;
            // After a look round the room, the taps are shown large enough for a small finger.
            new Cues().After(2.6f, () => LookAtTub(1.4f));
        };
    }

    private static Animator AddTaps(Node room, Animator sleeper)
    {
        // Both handles end up below this node, whose animator turns them by their part names.
        var taps = new Node("waterVentil", room);
        Tap(HotTap, "tap-hot", new CircleCollider(0.44f)).Add<FaucetRotator>();
        Tap(ColdTap, "tap-cold", new BoxCollider(new(new(-0.44f, -0.8f), new(0.9f, 0.7f))));
        return taps.Add(BathroomDadMotions.Taps());

        Node Tap(string name, string part, Collider area)
        {
            // The new node takes the handle's place before the handle moves under it, so that
            // touch area and picture share one centre. The clips turn only the handle, and the
            // area stays still.
            var handle = room[part];
            var tap = new Node(name, taps, handle.Position);
            handle.SetParent(tap);
            handle.LocalScale = new(1.15f);
            tap.Add(area);
            return tap.Add(new waterScript(sleeper)).Node;
        }
    }

    private static void AddWater(Node room, Animator taps, Character father)
    {
        var rose = room["shower-head"].Position;
        var shower = Effects.Drops with { PerSecond = 70, Area = new(0.9f, 0), Direction = (240, 290), Life = (0.7f, 0.85f) };
        var frost = Effects.Sparkles with { PerSecond = 9, Duration = 3, Area = new(4.6f, 2.4f), Size = (0.45f, 0.8f) };
        var snores = Spray("snores", new(3.8f, 1.4f), Effects.Snores with { Direction = (105, 120), PerSecond = 1.3f });
        // These belong to the hot tap and end by themselves: the drops last 2.2 s, and its handle
        // starts to turn back at 2.1 s.
        Particles[] warm =
        [
            Spray("warm", rose, shower with { Duration = 2.2f, Colors = [Color.Hex(0xFFD9D0)] }),
            Spray("steam", new(4.8f, 0),
                Effects.Steam with { PerSecond = 20, Duration = 2.8f, Area = new(4.4f, 1.6f), Size = (0.6f, 0.9f) }),
            Spray("hearts", new(4.6f, 2), Effects.Hearts),
        ];
        Particles[] cold =
        [
            Spray("cold", rose, shower with { PerSecond = 120, Speed = (4, 6), Life = (0.55f, 0.65f) }),
            Spray("frost", new(4.7f, 1.6f), frost with { Pictures = [FathersThings.Picture("snowflake")] }),
        ];
        // Spray gives each effect order 190, so this has to come after both exist; it puts steam
        // and frost just behind the father.
        room["steam"].Order = room["frost"].Order = Character.DrawOrder - 1;
        var splash = Spray("splash", new(4.8f, -0.5f),
            Effects.Splash with { Burst = 40, Area = new(3, 0), Speed = (3, 7), Size = (0.25f, 0.45f) });
        // Each event of his clips arrives here, so the name is checked. Landing is raised 1.28 s
        // into his waking.
        ClipPlayer.Of(father.Node).EventRaised += name =>
        {
            if (name == BathroomDadMotions.Landing)
                splash.Play();
        };
        // Snoring sounds and bubbles run from the start, go on through the hot water and stop only
        // for the cold.
        var (snoring, water) = (SceneSound.Create("papa 1", loop: true, volume: 0.2f), SceneSound.Create("shower"));
        snoring.Play();
        snores.Play();

        taps.Entered += state =>
        {
            // The warm effects may still be running when the cold tap is opened, so they are
            // stopped before either set starts.
            Array.ForEach(warm, each => each.Stop());
            Array.ForEach(state == "hot" ? warm : cold, each => each.Play());
            // Set before Play: the cold water goes on sounding, while the hot is heard once.
            water.Loop = state == "cold";
            water.Play();
            if (state == "hot")
            {
                // He only basks and then dozes on, so the camera and the snoring are left alone.
                father.Node.Need<Animator>().Play("bask");
                return;
            }
            // Only sound and camera change here; his waking clip is not started from this handler,
            // as the taps' own scripts hold his animator.
            snoring.Stop();
            snores.Stop();
            LookAtTub(0.6f);
        };

        Particles Spray(string name, Vector2 at, ParticleStyle style) =>
            new Node(name, room, at) { Order = 190 }.Add(new Particles(style));
    }
}
