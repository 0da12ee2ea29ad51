/*
 * Plays the granddad's dressing, cobwebs, light switch and breakfast, and checks what his scenes
 * do with touches that come together, too early or too often, and how his shadow behaves at the
 * ladder. Open starts a scene, sets the child's age and waits for the controller before a test
 * touches anything. Tap, Carry and Send take points in the room and turn them into screen points
 * through the main camera. BreakfastUnderWay brings both ladder tests to the same start.
 */
using AppCore;
using AppCore.Enumerators;
using Game.Enumerators;

namespace Wumble.Tests;

public class GranddadTests
{
    [Fact]
    public void GarmentsThatAreInTheAirTogetherAllArrive() => Fresh.Run(() =>
    {
        var scene = Open<WumbleGrandsDressingRoomController>("WumbleGrandsDressingRoom", Age.TWO_PLUS);
        // The garments are tapped one after another, with no wait for one to arrive before the
        // next sets off.
        foreach (var garment in scene.Clothes)
            Tap(garment.HintStart);
        TestApp.Seconds(1);
        Assert.All(scene.Clothes, garment => Assert.True(garment.IsOn));
        Assert.Equal(WumbleGrandsDressingRoom.STATE_DRESSING_BELT, scene._sceneState);
    });

    [Fact]
    public void ACobwebNeedsEighteenUnitsOfRubbingAndNoneOfHoldingStill() => Fresh.Run(() =>
    {
        var scene = Open<LightHouseUpperRoomController>("WumbleGrandsUpperLighthouseRoom", Age.FIVE_PLUS);
        TestApp.Until(() => scene.WebInReach is not null);
        Send(TouchPhase.Began, new(0, 1));
        // Five seconds of holding still must add nothing, or the moves below would clear the web
        // too soon.
        TestApp.Seconds(5);
        // From the start at 0, x goes 1, 0, 1 and so on, one unit a move, so 17 moves make 17
        // units and end at x = 1.
        for (var travelled = 1; travelled <= 17; travelled++)
            Send(TouchPhase.Moved, new(travelled % 2, 1));
        Assert.NotNull(scene.WebInReach);
        // From x = 1 to -0.5 adds 1.5 units, which makes 18.5 and passes the eighteen needed.
        Send(TouchPhase.Moved, new(-0.5f, 1));
        Assert.Null(scene.WebInReach);
    });

    [Fact]
    public void AChildWhoWaitsAtTheSecondCobwebGetsAHint() => Fresh.Run(() =>
    {
        var scene = Open<LightHouseUpperRoomController>("WumbleGrandsUpperLighthouseRoom", Age.TWO_PLUS);
        TestApp.Until(() => scene.WebInReach is not null);
        Tap(scene._web1.Node.Position);
        TestApp.Until(() => FingerHelperController.IsVisible);
        // The first web is already cleared, so the hint has to start on the second.
        Assert.True(scene._web2.Collider.Contains(FingerHelperController.Current!.Start));
    });

    [Fact]
    public void TheSwitchIsTurnedOnceAndOnlyTheNeededThingStaysInHisHand() => Fresh.Run(() =>
    {
        var room = Open<LighthouseRoom>("LighthouseSwitchRoom", Age.FIVE_PLUS);
        var (light, table) = (SwitcherLighthouseRoom.instance!, DraggableObject.instance!);
        var (needed, mug) = (room.neededObject, table.Node["mug"]);
        var (neededHome, mugHome) = (needed.Position, mug.Position);
        // This tap and the carry after it come too early and must change nothing: the light stays
        // off and the thing is back where it lay.
        Tap(light.Node.Position);
        Carry(needed, default);
        TestApp.Seconds(8);
        Assert.Equal((false, neededHome), (light.isOn, needed.Position));

        // An even number of taps, so that a turn for each would leave the light off.
        for (var taps = 0; taps < 4; taps++)
            Tap(light.Node.Position);
        TestApp.Until(() => table.interactible);
        Assert.True(light.isOn);
        // One more tap once the light is on, which must not turn it off again.
        Tap(light.Node.Position);
        TestApp.Seconds(5);
        Assert.True(light.isOn && light.lightOn.Active && !light.lightOff.Active);

        // The mug is not what he needs, so it must be back in its place as soon as it is let go.
        Carry(mug, table.hand.Position);
        Assert.Equal(mugHome, mug.Position);
        Carry(needed, table.hand.Position);
        Assert.Equal((table.hand, false), (needed.Parent, table.interactible));
        Assert.Empty(TestApp.Errors);
    });

    /// <summary>
    /// After breakfast he walks to the ladder and stands at its foot, on the floor with his shadow under him, before he climbs:
    /// his feet leave the floor only as he steps up.
    /// </summary>
    [Fact]
    public void TheGranddadStandsAtTheLaddersFootWithHisShadowBeforeHeClimbs() => Fresh.Run(() =>
    {
        var scene = BreakfastUnderWay();
        var granddad = scene._grandDad.Node;
        var (foot, shadow) = (scene.LadderFoot.Position, granddad["shadow"]);
        TestApp.Until(() => Vector2.Distance(granddad.Position, foot) < 0.01f);
        var arrived = Clock.Now;
        // Ends when he leaves the foot or the shadow starts to fade, so the time counted is that
        // of standing with a full shadow.
        while (Vector2.Distance(granddad.Position, foot) < 0.01f && shadow is { Active: true, Alpha: > 0.9f })
            TestApp.Frames(1);
        var stood = Clock.Now - arrived;
        Assert.True(stood >= 0.3f, $"he stood at the ladder's foot with his shadow for only {stood} s");
        TestApp.Seconds(1);
        Assert.True(granddad.Position.Y > foot.Y + 1 && Gone(shadow), $"he does not climb: {granddad.Position}, shadow {shadow.Alpha}");
    });

    /// <summary>
    /// As he climbs, his shadow stays on the floor at the ladder's foot and shrinks and fades as he rises, rather than
    /// vanishing the moment he steps up, and it is gone once he is a little way up.
    /// </summary>
    [Fact]
    public void TheGranddadsShadowFadesOnTheFloorAsHeClimbsTheLadder() => Fresh.Run(() =>
    {
        var scene = BreakfastUnderWay();
        var granddad = scene._grandDad.Node;
        var (floor, shadow) = (scene.LadderFoot.Position.Y, granddad["shadow"]);
        TestApp.Until(() => granddad.Position.Y > floor);
        // Each frame is compared with the one before: the shadow may grow neither darker nor
        // larger, with 0.001 allowed in the size.
        var (faded, shrunk) = (1f, shadow.WorldScale.Length());
        var seen = 0;
        while (granddad.Position.Y < floor + ShadowOnTheFloor.GoneAt)
        {
            var height = granddad.Position.Y - floor;
            Assert.Equal(floor, shadow.Position.Y, 0.01f);
            Assert.True(shadow.Alpha <= faded && shadow.WorldScale.Length() <= shrunk + 0.001f,
                $"{height:0.00} up the ladder his shadow grows or darkens again: {shadow.Alpha}, {shadow.WorldScale}");
            // A shadow that vanished at once would never grow either. So the frames that still
            // show it clearly in the lower half of the fade are counted, and at least 10 are
            // needed.
            if (height < ShadowOnTheFloor.GoneAt / 2)
                seen += shadow is { Active: true, Alpha: > 0.4f } ? 1 : 0;
            (faded, shrunk) = (shadow.Alpha, shadow.WorldScale.Length());
            TestApp.Frames(1);
        }
        Assert.True(seen >= 10, $"his shadow is seen under him for only {seen} frames of his first rungs");
        Assert.True(Gone(shadow), $"{granddad.Position.Y - floor:0.00} up the ladder his shadow is still there: {shadow.Alpha}");
    });

    private static bool Gone(Node shadow) => !shadow.Active || shadow.Alpha <= 0.001f;

    /// <summary>Opens the granddad's breakfast and switches the television on, after which he eats and goes up the ladder.</summary>
    private static WumbleGrandsSaloonGranddadEatingController BreakfastUnderWay()
    {
        var scene = Open<WumbleGrandsSaloonGranddadEatingController>("WumbleGrandsSaloonGranddadEating", Age.TWO_PLUS);
        TestApp.Until(() => scene.Television.Enabled);
        Tap(scene.Television.Node.Position);
        return scene;
    }

    private static T Open<T>(string scene, Age age) where T : Component
    {
        WumbleGame.Start(TestApp.HostFor(typeof(GranddadTests)), scene);
        ServiceLocator.GetService<IAgeController>().age = age;
        TestApp.Until(() => SceneHost.Running<T>().Any());
        TestApp.Seconds(1.5f);
        return SceneHost.Running<T>().Single();
    }

    private static void Tap(Vector2 point) => TestApp.Tap(Camera.Main.WorldToScreen(point));

    /// <summary>
    /// The finger jumps to the goal in a single move, and each Send runs a frame, so a carry takes
    /// three frames.
    /// </summary>
    private static void Carry(Node thing, Vector2 to)
    {
        Send(TouchPhase.Began, thing.Position);
        Send(TouchPhase.Moved, to);
        Send(TouchPhase.Ended, to);
    }

    /// <summary>
    /// Runs a frame after the touch, so that the scene can act on it before the next one is sent.
    /// </summary>
    private static void Send(TouchPhase phase, Vector2 point)
    {
        Pointer.Send(new(0, phase, Camera.Main.WorldToScreen(point)));
        TestApp.Frames(1);
    }
}
