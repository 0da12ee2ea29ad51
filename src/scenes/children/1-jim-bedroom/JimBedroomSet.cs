/*
 * Builds Jim's bedroom, puts him to bed and passes the pieces to WumbleBadroomJimController. The
 * controller fires triggers on Jim's animator; what goes along with a clip, such as the end of the
 * snores, the give of the mattress and his run out of the room, hangs on the animator's Entered
 * event here.
 */
namespace Wumble.Sets;

internal static class JimBedroomSet
{
    private const string Drawing = "rooms/jim-bedroom";

    [SceneSet(nameof(Scenes.WumbleJimBedroom), Drawing, "cast/jim")]
    private static void Build()
    {
        var (centre, size) = WumbleBadroomJimController.RoomFrame;
        var room = Room.Build(Drawing, centre, size);
        // The third argument runs from 2.7 to 3.9, so the planets do not swing in step.
        for (var i = 1; i <= 5; i++)
            room[$"planet-{i}"].Sway(Channel.Turn, 4, 2.4f + 0.3f * i);

        var jim = Character.Create(Who.Jim, Outfit.Night, at: new(0.2f, -1.42f), scale: 0.92f).LieOn(new(-0.46f, -1.52f));
        var animator = jim.Node.Add(JimBedroomMotions.Jim());
        Slumber.TuckIn(jim, room["blanket-heap"], JimBedroomMotions.Waking);
        var snores = new Node("snores", null, new(-1.7f, 0.5f)) { Order = 300 }.Add(new Particles(Effects.Snores));
        snores.Play();
        animator.Entered += state =>
        {
            switch (state)
            {
                case JimBedroomMotions.Stirring:
                    snores.Stop();
                    break;
                // It starts as the jump clip is entered and lasts as long, 1.1 seconds, so the bed
                // sinks at his take-off and landing.
                case JimBedroomMotions.Jumping:
                    ClipPlayer.Of(room["blanket-flat"]).Play(JimBedroomMotions.Mattress);
                    break;
                case JimBedroomMotions.Leaving:
                    RunOut(jim);
                    break;
            }
        };

        new Node("Story").Add(new WumbleBadroomJimController
        {
            _jimChar = animator,
            Window = new CurtainedWindow(room)
            {
                LeftPull = (new(-0.58f, 1.26f), new(-1.01f, 1.26f)),
                RightPull = (new(1.01f, 1.26f), new(1.51f, 1.26f)),
            },
            Light = new Daybreak(room, jim.Node),
            _staticBlanket = room["blanket-heap"],
            // It reaches up over Jim, whom a child will tap as readily as his bed.
            _activeBlanket = new Node("odeyalkoAnim2").Add(new BoxCollider(new(new(-2.6f, -2.7f), new(3.4f, 1.2f))) { Enabled = false }),
            _shakeProgress = CornerBar.Create(),
        });
    }

    private static void RunOut(Character jim)
    {
        // The move runs from 0.22 to 0.67 seconds, inside the 0.9-second leaving jump, and the
        // walk begins at about 1.17, once that clip is over. It ends at x 9.8, past the painted
        // edge at 9.2, so he leaves the view. His draw order changes only as the move starts, not
        // while he is still on the bed.
        jim.Node.MoveTo(new(1.6f, -2.95f), 0.45f).Delayed(0.22f).Eased(Ease.InSine)
            .OnStart(() => jim.Node.Order = 300)
            .OnComplete(() => Tween.Call(0.5f, () => jim.WalkTo(new(9.8f, -2.5f), 2.6f, Motions.Run)));
    }
}
