namespace Wumble.Cast.Tests;

public sealed class CharacterTests
{
    [Fact]
    public void EveryRigMakesEveryMotionWithoutAMissingPartOrAJerk() => Fresh.Run(() =>
    {
        TestApp.Start();
        var cast = Enum.GetValues<Who>().Select(who => Character.Create(who)).ToList();
        var elbows = cast.SelectMany(one => new[] { one["forearm-front"], one["forearm-back"] }).ToList();
        foreach (var motion in Motions.All)
        {
            cast.ForEach(one => one.Play(Motions.Stand));
            TestApp.Seconds(0.5f);
            cast.ForEach(one => one.Play(motion));
            for (var frame = 0; frame < Math.Min(motion.Length, 3) * Clock.FramesPerSecond; frame++)
            {
                var before = elbows.ConvertAll(elbow => elbow.LocalPosition);
                TestApp.Frames(1);
                foreach (var (elbow, was) in elbows.Zip(before))
                    Assert.True(Vector2.Distance(elbow.LocalPosition, was) < 0.4f, $"{elbow.Path} jumps in {motion.Name}, frame {frame}");
            }
        }
        Assert.Empty(Misses.All);
        Assert.Empty(TestApp.Errors);
    });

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
            var opened = new HashSet<Who>();
            while (voice.IsPlaying)
            {
                TestApp.Frames(1);
                opened.UnionWith(cast.Where(one => one["mouth-open"].Active).Select(one => one.Who));
            }
            TestApp.Frames(1);
            Assert.All(cast, one => Assert.True(one["mouth-smile"].Active));
            return opened;
        }
    });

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

        Assert.Equal(["dress-sailor_body"], Shown(mother.Wear(Outfit.Pirate)["body"]));
        Assert.Single(Misses.All);

        static IEnumerable<string> Shown(Node part) =>
            part.Children.Where(piece => piece.Active && piece.Name.Contains('_')).Select(piece => piece.Name);
    });

    [Fact]
    public void AHeldThingStaysUprightAndIsGivenBackAsItWas() => Fresh.Run(() =>
    {
        TestApp.Start();
        var table = new Node("table") { LocalScale = new(2) };
        var cup = new Node("cup", table) { Order = 300, LocalScale = new(0.25f) };
        var father = Character.Create(Who.Father, scale: 1.5f);
        father.Hold(cup);
        father.Play(Motions.ReachLow);
        TestApp.Seconds(0.6f);
        AssertNear(father.Hand().Position, cup.Position);
        Assert.Equal(0, cup.Rotation, 0.1f);
        Assert.Equal(Character.DrawOrder, cup.WorldOrder);

        var held = cup.Position;
        father.Drop(cup);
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
        TestApp.Until(() => jim["leg-front"].LocalRotation > 20, limit: 1);

        walk.Kill();
        TestApp.Seconds(0.5f);
        for (var frame = 0; frame < 30; frame++, TestApp.Frames(1))
            Assert.Equal(0, jim["leg-front"].LocalRotation, 0.1f);
    });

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

    private static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"{actual} is not at {expected}");
}
