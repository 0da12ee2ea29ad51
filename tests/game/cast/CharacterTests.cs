/*
 * Checks the drawn figures by playing motions on them and measuring where their parts end up:
 * hands, feet, mouth, tail, clothes and held things. Each test starts the app, creates the figures
 * it needs and steps time, because a pose shows on the parts only after frames have passed.
 * Several tests collect what they find over many frames and figures and judge it at the end.
 * Positions are compared through AssertNear, and Middle gives the centre of what a part draws.
 */
namespace Wumble.Cast.Tests;

public sealed class CharacterTests
{
    [Fact]
    public void EveryRigMakesEveryMotionWithoutAMissingPartOrAJerk() => Fresh.Run(() =>
    {
        TestApp.Start();
        var cast = Enum.GetValues<Who>().Select(who => Character.Create(who)).ToList();
        // Elbows are watched through the forearm nodes, which hang at them.
        var elbows = cast.SelectMany(one => new[] { one["forearm-front"], one["forearm-back"] }).ToList();
        foreach (var motion in Motions.All)
        {
            // Each motion starts from standing, so that a jump is put down to that motion and not
            // to the one before it.
            cast.ForEach(one => one.Play(Motions.Stand));
            TestApp.Seconds(0.5f);
            cast.ForEach(one => one.Play(motion));
            // A long motion is watched for its first three seconds only.
            for (var frame = 0; frame < Math.Min(motion.Length, 3) * Clock.FramesPerSecond; frame++)
            {
                // The positions are copied before the step, as the nodes themselves move on with
                // the frame.
                var before = elbows.ConvertAll(elbow => elbow.LocalPosition);
                TestApp.Frames(1);
                foreach (var (elbow, was) in elbows.Zip(before))
                    Assert.True(Vector2.Distance(elbow.LocalPosition, was) < 0.4f, $"{elbow.Path} jumps in {motion.Name}, frame {frame}");
            }
        }
        Assert.Empty(Misses.All);
        Assert.Empty(TestApp.Errors);
    });

    /// <summary>
    /// The figure faces left, sits, leans and tilts its head, so the hands find the mouth only if
    /// the reach is worked out from the finished pose. The seat must stay at (1, 1) in spite of the
    /// lean.
    /// </summary>
    [Fact]
    public void AHandFindsTheMouthOnEveryBuildOfBody() => Fresh.Run(() =>
    {
        TestApp.Start();
        foreach (var who in Enum.GetValues<Who>())
        {
            var one = Character.Create(who, facing: Facing.Left).SitOn(new(1, 1));
            one.Play(Motion.Loop("hush", 1).At(0, new() { Lean = 10, Tilt = -10, Front = Arm.AtMouth(), Back = Arm.AtMouth() }));
            TestApp.Frames(2);
            Assert.All(Enum.GetValues<Side>(), side => AssertNear(one["mouth"].Position, one.Hand(side).Position, 0.12f));
            AssertNear(new(1, 1), one["seat"].Position);
        }
    });

    /// <summary>
    /// An ear is measured at the middle of its drawing, and the tolerance is wider than for the
    /// mouth. The turned head puts the two ears at different places, so each hand needs its own
    /// aim.
    /// </summary>
    [Fact]
    public void BothHandsFindTheirEarsOnEveryBuildOfBody() => Fresh.Run(() =>
    {
        TestApp.Start();
        foreach (var who in Enum.GetValues<Who>())
        {
            var one = Character.Create(who, facing: Facing.Left);
            one.Play(Motion.Loop("hush", 1).At(0, new() { Tilt = -6, Turn = 0.7f, Front = Arm.AtEar(), Back = Arm.AtEar() }));
            TestApp.Seconds(0.5f);
            AssertNear(Middle(one["ear-front"]), one.Hand(Side.Front).Position, 0.2f);
            AssertNear(Middle(one["ear-back"]), one.Hand(Side.Back).Position, 0.2f);
        }
    });

    [Fact]
    public void ARaccoonLyingDownKeepsItsTailInSightOverItsBody() => Fresh.Run(() =>
    {
        // The order in which a room's blanket is drawn over the figure. The tail must lie above
        // it, and the near arm above the tail.
        const int Blanket = Character.DrawOrder + 10;
        TestApp.Start();
        var hidden = new List<string>();
        foreach (var who in new[] { Who.Lui, Who.Mary, Who.Uncle })
        {
            foreach (var lying in new[] { Motions.Sleep, Motions.Snore, Motions.FallOver })
            {
                var one = Character.Create(who);
                one.Play(lying);
                // Plays the motion to its end, so that the pose of lying is judged and not the way
                // into it.
                TestApp.Seconds(lying.Length);
                var (tail, body, nearArm) = (one["tail"], one["body"], one["arm-front"]);
                var drawn = body.LocalBounds()!.Value;
                // The lower edge of the body, measured in the figure's own space: the height of
                // its centre less half its scaled height. The absolute value keeps a mirrored
                // part, with its negative scale, from turning the edge into the upper one.
                var underneath = one.Node.ToLocal(body.ToWorld(drawn.Centre)).Y - drawn.Size.Y / 2 * Math.Abs(body.WorldScale.Y);
                var middle = one.Node.ToLocal(tail.ToWorld(tail.LocalBounds()!.Value.Centre)).Y;
                // Drawn after the body, it is in front of it; the middle of it lies on the body, not down in the bed; and it is
                // drawn over a blanket that a room lays on the figure, under the near paw that rests there.
                if (tail.SiblingIndex < body.SiblingIndex || middle < underneath || tail.WorldOrder <= Blanket ||
                    nearArm.WorldOrder <= tail.WorldOrder)
                    hidden.Add($"{who} in {lying.Name}");
                one.Node.Destroy();
            }
        }
        // The failures are gathered first, so that one run names all the raccoons and motions
        // concerned.
        Assert.Empty(hidden);
    });

    [Fact]
    public void ARaccoonSittingUpBringsItsTailRoundWithoutAJump() => Fresh.Run(() =>
    {
        TestApp.Start();
        var jumps = new List<string>();
        foreach (var who in new[] { Who.Lui, Who.Mary, Who.Uncle })
        {
            var one = Character.Create(who).LieOn(new(0, 1));
            one.Play(Motions.Sleep);
            TestApp.Seconds(1);
            var tail = one["tail"];
            // The size of the tail while asleep is the yardstick: in one frame it may move by no
            // more than a tenth of it, and may change its layer only while drawn at 15 percent of
            // it or less.
            var full = Drawn(tail);
            var (layer, middle) = (Layer(tail), Middle(tail));
            one.Play(Motions.WakeUp);
            for (var frame = 0; frame < Motions.WakeUp.Length * Clock.FramesPerSecond; frame++)
            {
                TestApp.Frames(1);
                // Passing from over the bedding to behind the back, it is drawn so small that nothing is seen to change.
                if (Layer(tail) != layer && Drawn(tail) > 0.15f * full)
                    jumps.Add($"{who} changes layer at frame {frame}, {Drawn(tail) / full:P0} of its size");
                if (Vector2.Distance(Middle(tail), middle) > 0.1f * full)
                    jumps.Add($"{who} moves by {Vector2.Distance(Middle(tail), middle) / full:P0} of its size at frame {frame}");
                (layer, middle) = (Layer(tail), Middle(tail));
            }
            // Once awake, the tail must have given up the drawing order of its own.
            Assert.Null(tail.Order);
            one.Node.Destroy();
        }
        Assert.Empty(jumps);

        // Two parts are in the same layer only if both the drawing order and the place among
        // siblings agree.
        static (int, int) Layer(Node part) => (part.WorldOrder, part.SiblingIndex);
        // The diagonal of the drawing in world units, so that it shrinks with the part. The
        // pattern always matches and serves only to name the bounds.
        static float Drawn(Node part) => part.LocalBounds()!.Value is var drawn ? Vector2.Distance(part.ToWorld(drawn.Min), part.ToWorld(drawn.Max)) : 0;
    });

    /// <summary>
    /// Three cases: a line of the mother's moves her mouth alone, a narrator's line has no figure
    /// to move, and a clip that is not in the script moves nobody. The samples are silent, so the
    /// movement cannot come from loudness.
    /// </summary>
    [Fact]
    public void OnlyTheSpeakerOfALineMovesItsMouth() => Fresh.Run(() =>
    {
        TestApp.Package("script/test.tsv", "clip\tspeaker\tEnglish\tRussian\nhers\tmother\tHello\t-\ntold\tnarrator\tLook\t-\n");
        TestApp.Start();
        Character[] cast = [Character.Create(Who.Mother), Character.Create(Who.Jim)];
        var voice = new Node("voice").Add<SoundSource>();

        Assert.Equal([Who.Mother], Speaking("hers"));
        Assert.Empty(Speaking("told"));
        Assert.Empty(Speaking("an effect"));

        HashSet<Who> Speaking(string clip)
        {
            voice.Clip = SoundClip.FromSamples(clip, new float[44100]);
            voice.Play();
            // Collects whoever opens their mouth at any time in the clip, since a speaking mouth
            // also closes in between.
            var opened = new HashSet<Who>();
            while (voice.IsPlaying)
            {
                TestApp.Frames(1);
                opened.UnionWith(cast.Where(one => one["mouth-open"].Active).Select(one => one.Who));
            }
            // One more frame lets the figures notice the end of the sound before their mouths are
            // checked.
            TestApp.Frames(1);
            Assert.All(cast, one => Assert.True(one["mouth-smile"].Active));
            return opened;
        }
    });

    [Fact]
    public void AMouthIsShutWhileItsVoicePauses() => Fresh.Run(() =>
    {
        TestApp.Package("script/test.tsv", "clip\tspeaker\tEnglish\tRussian\nhers\tmother\tOh, hello\t-\n");
        TestApp.Package("sounds/outlines.tsv", "hers\tEnglish\t0.8000\t999999999999\nhers\tRussian\t1.0000\t000999000999000\n");
        TestApp.Start();
        var mother = Character.Create(Who.Mother);
        new Node("voice").Add(new SoundSource { Clip = SoundClip.FromSamples("hers", new float[44100]) }).Play();

        TestApp.Seconds(0.1f);
        // The mouth is looked at after 0.1, 0.3, 0.5, 0.7 and 0.9 seconds, once in each stretch of
        // speech or pause.
        foreach (var mouth in new[] { "smile", "open", "smile", "open", "smile" })
        {
            Assert.True(mother[$"mouth-{mouth}"].Active, $"not {mouth} at {Clock.Now}");
            TestApp.Seconds(0.2f);
        }
    });

    /// <summary>
    /// The stride has to fit both the speed and the scale of the figure, or the standing foot would
    /// slide.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1)]
    [InlineData(4, 1)]
    [InlineData(2.5f, 0.6f)]
    public void AFootOnTheGroundStaysWhereItIs(float speed, float scale) => Fresh.Run(() =>
    {
        TestApp.Start();
        var father = Character.Create(Who.Father, scale: scale);
        father.Play(Motions.Walk);
        father.Node.MoveTo(new(speed * 5, 0), 5).Eased(Ease.Linear);
        TestApp.Seconds(1);

        Node[] feet = [father["foot-front"], father["foot-back"]];
        var slid = 0f;
        for (var frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            var before = Array.ConvertAll(feet, foot => foot.Position.X);
            TestApp.Frames(1);
            // In each frame the foot that moved less is taken as the one on the ground, and only
            // its movement is added up.
            slid += feet.Zip(before, (foot, was) => Math.Abs(foot.Position.X - was)).Min();
        }
        // In two seconds the figure covers 2 * speed, and the foot may slide by a fifth of that:
        // at speed 4, by 1.6 of 8 units.
        Assert.InRange(slid / (2 * speed), 0, 0.2f);
    });

    /// <summary>
    /// Each pair gives the direction of the head two frames after the change and 0.3 seconds later.
    /// The new figure faces left at once; after that it still shows the old side at first.
    /// Mirroring the node's scale must turn it in the same way as setting Facing.
    /// </summary>
    [Fact]
    public void AMirroredCharacterTurnsRoundUnlessItHasOnlyJustAppeared() => Fresh.Run(() =>
    {
        TestApp.Start();
        var jim = Character.Create(Who.Jim);
        Assert.Equal([-1, -1], Turn(() => jim.Facing = Facing.Left));
        Assert.Equal([-1, 1], Turn(() => jim.Facing = Facing.Right));
        Assert.Equal([1, -1], Turn(() => jim.Node.LocalScale *= new Vector2(-1, 1)));

        float[] Turn(Action mirror)
        {
            mirror();
            TestApp.Frames(2);
            var soon = Math.Sign(jim["head"].WorldScale.X);
            TestApp.Seconds(0.3f);
            // Rounded to one decimal, so a turn still under way would give a value other than 1 or
            // -1.
            return [soon, MathF.Round(jim["head"].WorldScale.X, 1)];
        }
    });

    [Fact]
    public void AnArmSwingsToANewAimAndDoesNotJumpThere() => Fresh.Run(() =>
    {
        TestApp.Start();
        var mary = Character.Create(Who.Mary);
        mary.Play(Motions.Ask);
        TestApp.Seconds(1);

        var before = mary.Hand().Position;
        mary.Aim = new(1.5f, 3.2f);
        TestApp.Frames(1);
        // One frame after the new aim the hand may have moved by 0.4 at most; 0.3 seconds later it
        // must have arrived.
        AssertNear(before, mary.Hand().Position, 0.4f);
        TestApp.Seconds(0.3f);
        AssertNear(mary.Aim.Value, mary.Hand().Position, 0.05f);
    });

    /// <summary>
    /// The slipper is put on first and then all the dresses are changed. It must still be the one
    /// piece on the back leg, while the front leg keeps its shoe.
    /// </summary>
    [Fact]
    public void ASlipperReplacesOneShoeAndOutlastsAChangeOfDress() => Fresh.Run(() =>
    {
        TestApp.Start();
        var mother = Character.Create(Who.Mother, Outfit.Night).WearSlipper(Slipper.Green, Side.Back);
        foreach (var dress in Enum.GetValues<DressStyle>())
            Assert.Single(Shown(mother.Wear(Outfit.Of(dress))["body"]));
        Assert.Equal(["slipper-green_leg-back"], Shown(mother["leg-back"]));
        Assert.Equal(["shoes_leg-front"], Shown(mother["leg-front"]));
        Assert.Empty(Misses.All);

        // The pirate outfit shows the sailor dress on her and records one miss, where the dresses
        // before it recorded none.
        Assert.Equal(["dress-sailor_body"], Shown(mother.Wear(Outfit.Pirate)["body"]));
        Assert.Single(Misses.All);

        // Pieces of clothing are told from the other children of a part by the underscore in their
        // names.
        static IEnumerable<string> Shown(Node part) =>
            part.Children.Where(piece => piece.Active && piece.Name.Contains('_')).Select(piece => piece.Name);
    });

    [Fact]
    public void AHeldThingStaysUprightAndIsGivenBackAsItWas() => Fresh.Run(() =>
    {
        TestApp.Start();
        // Table, cup and father all differ in scale, so a cup that was hung on the hand and back
        // without care for scale would come back at another size.
        var table = new Node("table") { LocalScale = new(2) };
        var cup = new Node("cup", table) { Order = 300, LocalScale = new(0.25f) };
        var father = Character.Create(Who.Father, scale: 1.5f);
        father.Hold(cup);
        father.Play(Motions.ReachLow);
        TestApp.Seconds(0.6f);
        AssertNear(father.Hand().Position, cup.Position);
        Assert.Equal(0, cup.Rotation, 0.1f);
        // While it is held, the cup is drawn in the order of the figure and not in its own 300.
        Assert.Equal(Character.DrawOrder, cup.WorldOrder);

        var held = cup.Position;
        father.Drop(cup);
        // Dropping gives back parent, order and scale, but not the old place: the cup stays where
        // the hand let go of it.
        Assert.Equal((table, 300, new Vector2(0.25f)), (cup.Parent, cup.WorldOrder, cup.LocalScale));
        AssertNear(held, cup.Position);
    });

    [Fact]
    public void AWalkEndsARestAndStopsTheLegsEvenWhenItIsCutShort() => Fresh.Run(() =>
    {
        TestApp.Start();
        var jim = Character.Create(Who.Jim);
        jim.Play(Motions.Sleep);
        TestApp.Seconds(1);
        Assert.Equal(Posture.Lying, jim.Posture);

        var walk = jim.WalkTo(new(-10, 0), 10);
        TestApp.Seconds(4);
        Assert.Equal((Posture.Standing, Facing.Left), (jim.Posture, jim.Facing));
        // Waits until a leg is well into its swing, so that the walk is cut off in the middle of a
        // step.
        TestApp.Until(() => jim["leg-front"].LocalRotation > 10, limit: 1.5f);

        walk.Kill();
        TestApp.Seconds(0.5f);
        // Half a second is allowed for the leg to come to rest. It is then watched for 30 frames,
        // since a leg still walking could pass through 0 in a single one.
        for (var frame = 0; frame < 30; frame++, TestApp.Frames(1))
            Assert.Equal(0, jim["leg-front"].LocalRotation, 0.1f);
    });

    /// <summary>
    /// The motion is renamed "wake" and set to last 5 seconds. After 4.9 it must still be running
    /// under that name, and after 5.4 "idle" must have taken over.
    /// </summary>
    [Fact]
    public void ASceneGivesAMotionItsOwnNameAndLength() => Fresh.Run(() =>
    {
        TestApp.Start();
        var vossa = Character.Create(Who.Vossa);
        var animator = vossa.Node.Add(new Animator()
            .State(Motions.Sleep).State(Motions.Idle)
            .Trigger("Wake", Motions.WakeUp.As("wake", 5), then: "idle"));
        TestApp.Seconds(1);
        Assert.True(vossa["eyes-closed"].Active);

        animator.SetTrigger("Wake");
        TestApp.Seconds(4.9f);
        Assert.Equal("wake", animator.CurrentState);
        TestApp.Seconds(0.5f);
        Assert.Equal(("idle", Posture.Sitting), (animator.CurrentState, vossa.Posture));
        TestApp.Until(() => vossa["eyes-open"].Active, limit: 0.3f);
    });

    /// <summary>
    /// The centre of what is drawn, in world space, which need not be the point the part turns
    /// about.
    /// </summary>
    private static Vector2 Middle(Node part) => part.ToWorld(part.LocalBounds()!.Value.Centre);

    /// <summary>
    /// A distance equal to the tolerance still passes.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"{actual} is not at {expected}");
}
