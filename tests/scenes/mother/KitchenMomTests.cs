/*
 * Plays the mother's kitchen from the window to the handing over of the coffee, and checks that a
 * step answers once and in its turn. OpenWindow brings a test to the point where the cups can be
 * taken, and the shared helpers carry, tap and brew from there. Progress is read from the running
 * controller's state and from the voices in the mixer. The mashing test waits through Ears
 * instead, since it counts how often a clip has started over the whole run. One test looks at the
 * camera's frame alone.
 */
using Kwen;
using AppCore.Enumerators;
using static Game.Enumerators.WumbleKitchenMomState;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

public class KitchenMomTests
{
    /// <summary>
    /// Looked up anew at each use. Single throws unless exactly one kitchen is running, so this
    /// can't be used before the scene is open or after it has gone.
    /// </summary>
    private static WumbleKitchenMomController Kitchen => SceneHost.Running<WumbleKitchenMomController>().Single();

    [Theory]
    [InlineData(Age.TWO_PLUS)]
    [InlineData(Age.FIVE_PLUS)]
    public void TheCupIsHandedOverOnce(Age age) => Fresh.Run(() =>
    {
        OpenWindow(age);
        var cup = Kitchen.Cups[(int)CupType.Fox].Node;
        Brew(cup, Kitchen._coffeeMachine.Node, () => Kitchen._sceneState == STATE_CUP_BRINGING);

        Carry(cup, Mother["belly"]);
        Assert.True(Kitchen.CupGiven);
        Carry(cup, Mother["belly"]);
        Assert.Equal(1, Voices("Lapti"));
        TestApp.Until(() => Hears("wm-36"));
        // The half second gives a second start time to show: two copies would then sound together
        // and count as 2.
        TestApp.Seconds(0.5f);
        Assert.Equal(1, Voices("wm-36"));
    });

    /// <summary>
    /// A 16:9 screen is a little too narrow for the usual size from beside the high chair to past the fridge: the camera comes
    /// nearer rather than show a strip of the door at the left edge.
    /// </summary>
    [Fact]
    public void OnAWideScreenTheKitchensFrameLeavesTheDoorOut() => Fresh.Run(() =>
    {
        Screen.Resize(1920, 1080);
        Open(Kwen.Scenes.WumbleKitchenMom);
        var view = Camera.Main.View;
        Assert.True(view.Min.X >= -8.83f, $"{view} shows a strip of the door");
        Assert.True(view.Min.X <= -8.2f && view.Max.X >= 9.49f, $"{view} cuts the high chair or the fridge");
    });

    /// <summary>A child who taps the machine at once must still hear the cup's praise out before the coffee is ready.</summary>
    [Theory]
    [InlineData(Age.TWO_PLUS)]
    [InlineData(Age.FIVE_PLUS)]
    public void TheCupsPraiseEndsBeforeTheCoffeeIsAnnounced(Age age) => Fresh.Run(() =>
    {
        OpenWindow(age);
        Carry(Kitchen.Cups[(int)CupType.Fox].Node, Kitchen._coffeeMachine.Node);
        TestApp.Until(() => Hears("wm-34"));
        var (begun, length) = (Clock.RealNow, Mixer.Playing.First(source => source.Clip?.Name == "wm-34").Clip!.Length);
        Tap(Kitchen._coffeeMachine.Node);
        TestApp.Until(() => Hears("wm-35"));

        // The announcement may come no sooner than the praise's full length and at most half a
        // second later: for a clip of 2 seconds, from 2 to 2.5 seconds after its start.
        Assert.InRange(Clock.RealNow - begun, length, length + 0.5f);
    });

    [Theory]
    [InlineData(Age.TWO_PLUS)]
    [InlineData(Age.FIVE_PLUS)]
    public void TheElephantCupIsRefusedAloudAndTheHintComesBack(Age age) => Fresh.Run(() =>
    {
        OpenWindow(age);
        var elephant = Kitchen.Cups[(int)CupType.Eliphane].Node;
        var shelf = elephant.Position;
        Carry(elephant, Kitchen._coffeeMachine.Node);
        Assert.True(Hears("wm-31") || Hears("wm-32") || Hears("wm-33"));
        TestApp.Until(() => FingerHelperController.IsVisible, limit: 5);
        Assert.Equal((shelf, STATE_CUP_TAKING), (elephant.Position, Kitchen._sceneState));
    });

    [Theory]
    [InlineData(Age.TWO_PLUS)]
    [InlineData(Age.FIVE_PLUS)]
    public void EachStepAnswersMashingOnceAndTheKitchenStillEnds(Age age) => Fresh.Run(() =>
    {
        var ears = new Ears();
        Open(Kwen.Scenes.WumbleKitchenMom, age);
        ears.Until(() => Kitchen._windowColl.Enabled);
        Mash(Kitchen._windowColl.Node, ears);
        ears.Seconds(4.5f);
        var cup = Kitchen.Cups[(int)CupType.Fox].Node;
        if (age == Age.TWO_PLUS)
            Mash(cup, ears);
        else
            Carry(cup, Kitchen._coffeeMachine.Node);
        ears.Seconds(1);
        Mash(Kitchen._coffeeMachine.Node, ears);
        ears.Until(() => Kitchen._sceneState == STATE_CUP_BRINGING);
        ears.Seconds(2);
        if (age == Age.TWO_PLUS)
            Mash(cup, ears);
        else
            Carry(cup, Mother["belly"]);
        ears.Until(() => SceneLoader.GetCurrentScene() == Kwen.Scenes.MainMenu);

        string[] answers = ["window-open", "cup", "Button - Click", "wm-35", "Lapti", "wm-36"];
        // Name and count are joined as text, so a failure shows which clip started how often.
        Assert.Equal(answers.Select(clip => $"{clip} 1"), answers.Select(clip => $"{clip} {ears.Starts(clip)}"));
    });

    /// <summary>Three fingers at once, then one as fast as frames allow and a little slower.</summary>
    private static void Mash(Node thing, Ears ears)
    {
        var at = Camera.Main.WorldToScreen(thing.Position);
        // The phase is the outer loop, so the three fingers are down together before the first is
        // lifted.
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            for (var finger = 0; finger < 3; finger++)
                Pointer.Send(new(finger, phase, at));
        }
        for (var tap = 0; tap < 30; tap++)
        {
            Pointer.Send(new(0, TouchPhase.Began, at));
            Pointer.Send(new(0, TouchPhase.Ended, at));
            // The gaps run 1, 2, 3, 4 frames and start again, so 30 taps take 73 frames. The press
            // and the lift fall in the same frame.
            ears.Frames(tap % 4 + 1);
        }
    }

    /// <summary>
    /// Counts what sounds at this moment, not past starts, so a clip that has ended gives 0.
    /// </summary>
    private static int Voices(string clip) => Mixer.Playing.Count(source => source.IsPlaying && source.Clip?.Name == clip);

    private static void OpenWindow(Age age)
    {
        Open(Kwen.Scenes.WumbleKitchenMom, age);
        TestApp.Until(() => Kitchen._windowColl.Enabled);
        Tap(Kitchen._windowColl.Node);
        TestApp.Seconds(4.5f);
    }
}
