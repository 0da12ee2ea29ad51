using AppCore.Enumerators;
using Game;
using static Game.Enumerators.WumbleBathroomMomState;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

public class BathroomMomTests
{
    private static WumbleBathroomMomController Bathroom => Level<WumbleBathroomMomController>();

    [Fact]
    public void OnlyTheAskedGelIsTakenAndTheBathrobeMayComeBeforeTheTowel() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBathroomMom, Age.FIVE_PLUS);
        TestApp.Until(() => Camera.Main.Size == 3);
        var wrong = Thing(Enum.GetValues<Game.Enumerators.Shampoo>().First(gel => gel != Bathroom._momChosenShampoo).ToString());
        var shelf = wrong.Position;
        Carry(wrong, Thing("Ruka"));
        TestApp.Seconds(3);
        Assert.Equal((shelf, STATE_MOM_ASKING_SHAMPOO), (wrong.Position, Bathroom._sceneState));

        Hand(Bathroom._momChosenShampoo.ToString());
        Tap(Thing("skaff"));
        Hand("mochalka");
        TestApp.Until(() => SceneHost.Running<Bubble>().All(bubble => bubble.Node.Position.Y > 3));
        Hand(WumbleBathroomMomController.Bathrobe);
        Assert.True(Hears("wm-25"));
    });

    [Fact]
    public void TheBubblesNeverOutnumberTheirPoolAndComeBackToIt() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBathroomMom);
        var bubbles = Thing("BubbleSystem").Need<BubbleSystem>();
        for (var i = 0; i < 20; i++)
            bubbles.Spawn();
        TestApp.Seconds(2);
        Assert.Equal(15, bubbles.OnScene.Count);
        Tap(bubbles.OnScene.MaxBy(bubble => bubble.Node.Position.X)!.Node);
        Assert.Equal(14, bubbles.OnScene.Count);
        TestApp.Until(() => bubbles.OnScene.Count == 0, limit: 8);
    });

    /// <summary>
    /// While she asks for a gel, all three bottles and her head are seen, the towel under them is not cut by either side, and the
    /// cabinet on the wall is seen whole or not at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void TheGelShelfFrameHoldsTheBottlesAndHerHeadAndLeavesTheCabinetWholeOrOut(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        Open(Kwen.Scenes.WumbleBathroomMom);
        TestApp.Until(() => Bathroom._sceneState == STATE_MOM_ASKING_SHAMPOO);
        TestApp.Seconds(1.5f);
        var view = Camera.Main.View;
        var (centre, size) = WumbleBathroomMomController.GelShelfFrame;
        Assert.Equal(FramingTests.View(centre, size), view);
        var gels = Enum.GetValues<Game.Enumerators.Shampoo>().Select(gel => Thing(gel.ToString()).WorldBounds())
            .Append(Thing("MomeSkelta").Tree().First(part => part.Name == "head").WorldBounds());
        foreach (var thing in gels)
            Assert.True(FramingTests.Inside(thing, view), $"{width}x{height}: {view} cuts {thing}");
        var towel = Thing(WumbleBathroomMomController.Towel).WorldBounds();
        Assert.True(towel.Min.X >= view.Min.X + 0.1f && towel.Max.X <= view.Max.X, $"{width}x{height}: {view} cuts the towel {towel}");
        var cabinet = Thing("skaff").WorldBounds();
        var gone = cabinet.Max.X <= view.Min.X;
        Assert.True(gone || FramingTests.Inside(cabinet, view), $"{width}x{height}: {view} cuts the cabinet {cabinet}");
    });

    /// <summary>
    /// While she showers, no bubble drifts under the pause button, where a tap would pause the game instead of popping it, nor
    /// out at the top of the screen: one that rises so far bursts by itself first.
    /// </summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void NoBubbleRisesUnderThePauseButtonOrPastTheTopEdge(int width, int height) => Fresh.Run(() =>
    {
        HandTheGel(width, height);
        Tap(Thing("skaff"));
        Hand("mochalka");
        var pause = Thing("pause").Get<UiRect>()!.ScreenBounds;
        var (risen, seen) = (0f, 0);
        for (var frame = 0; frame < 12 * Clock.FramesPerSecond; frame++)
        {
            foreach (var bubble in SceneHost.Running<Bubble>().Where(bubble => bubble.Node.Active))
            {
                var world = bubble.Node.WorldBounds();
                var onScreen = world.Transform(Camera.Main.WorldToScreenMatrix);
                Assert.False(onScreen.Overlaps(pause), $"{width}x{height}: a bubble at {onScreen} lies under the pause button {pause}");
                Assert.True(world.Max.Y <= Camera.Main.View.Max.Y, $"{width}x{height}: a bubble at {world} leaves by the top of {Camera.Main.View}");
                (risen, seen) = (Math.Max(risen, world.Max.Y), seen + 1);
            }
            TestApp.Frames(1);
        }
        // They did rise, most of the way up the wall.
        Assert.True(seen > 0 && risen > Camera.Main.View.Max.Y - 0.25f * Camera.Main.View.Size.Y, $"{width}x{height}: the bubbles rose to {risen} only");
    });

    /// <summary>When she wishes for the sponge, the whole room is seen and her thought cloud stands clear below its top edge.</summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void HerThoughtCloudStandsClearOfTheTopEdge(int width, int height) => Fresh.Run(() =>
    {
        HandTheGel(width, height);
        TestApp.Until(() => Hears("wm-22"));
        TestApp.Seconds(1);
        var (cloud, view) = (Thing("cloudWish").WorldBounds(), Camera.Main.View);
        Assert.True(cloud.Max.Y <= view.Max.Y - 0.15f, $"{width}x{height}: the cloud {cloud} reaches the top of {view}");
    });

    /// <summary>Opens her shower on a screen of that shape, for an older child, and hands her the gel she asks for.</summary>
    private static void HandTheGel(int width, int height)
    {
        Screen.Resize(width, height);
        Open(Kwen.Scenes.WumbleBathroomMom, Age.FIVE_PLUS);
        TestApp.Until(() => Bathroom._sceneState == STATE_MOM_ASKING_SHAMPOO);
        Hand(Bathroom._momChosenShampoo.ToString());
    }

    private static void Hand(string thing)
    {
        Carry(Thing(thing), Thing("Ruka"));
        Assert.False(Bathroom.IsWaiting);
        TestApp.Until(() => Bathroom.IsWaiting);
    }
}
