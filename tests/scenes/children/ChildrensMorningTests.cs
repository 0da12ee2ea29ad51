/*
 * Tests the morning in Jim's and Vossa's rooms and the window scene that follows. Most tests open
 * a room inside the test process, step time through TestApp, tap colliders and read the state of
 * the running controller. The test of the praises instead plays a whole run in a process of its
 * own and reads the sounds from its diary.
 */
using Game;
using Game.Enumerators;
using Wumble.SceneTests;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

public class ChildrensMorningTests
{
    [Theory]
    [InlineData(Kwen.Scenes.WumbleJimBedroom, "curtain_r", "curtain_l")]
    [InlineData(Kwen.Scenes.WumbleJimBedroom, "curtain_l", "curtain_r")]
    [InlineData(Kwen.Scenes.WumbleBadroomVossa, "curtain_r", "curtain_l")]
    [InlineData(Kwen.Scenes.WumbleBadroomVossa, "curtain_l", "curtain_r")]
    public void AfterOneCurtainTheHintPointsAtTheOther(Kwen.Scenes room, string opened, string shut) => Fresh.Run(() =>
    {
        Open(room);
        if (room == Kwen.Scenes.WumbleJimBedroom)
            TestApp.Until(() => SceneHost.Running<WumbleBadroomJimController>().Single()._curr_state == WumbleBadroomJimState.SATATE_MOVE_CURTAIN);
        else
            ReachVossasCurtains();
        TapMiddleOf(Thing(opened).Need<Collider>());
        TestApp.Until(() => FingerHelperController.IsVisible);
        // Asks what lies under the hint's starting point instead of comparing coordinates; an
        // empty spot gives null and fails.
        Assert.Equal(shut, Physics.At(FingerHelperController.Current!.Start)?.Name);
    });

    [Fact]
    public void ThePlaylistComesBackWhenVossaIsLeftWithHerRadioOn() => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleBadroomVossa);
        var scene = SceneHost.Running<WumbleBadroomVossaController>().Single();
        // Taps once a second until the playlist has stopped, for 60 tries at most; if they run
        // out, the assertion after the loop decides.
        for (var seconds = 0; seconds < 60 && !MainMenuSceneController.musicStopped; seconds++)
        {
            // The blanket is tapped for as long as the music centre's collider is disabled.
            TapMiddleOf(scene._mucicCenter.Collider.Enabled ? scene._mucicCenter.Collider : scene._blanket);
            TestApp.Seconds(1);
        }
        Assert.True(Hears("vossaBedroomMusic"));

        // Not the map, which starts the playlist by itself.
        Kwen.SceneLoader.SwitchToScene(Kwen.Scenes.WumbliWindowView);
        Reach(Kwen.Scenes.WumbliWindowView);
        TestApp.Seconds(2);
        Assert.Equal((false, true), (Hears("vossaBedroomMusic"), Hears(MainMenuSceneController.GetClipName(0))));
    });

    [Fact]
    public void VossaRubsHerEyesBeforeEachOfHerWakingLinesAndGetsUpAsJimIsGreeted() => Fresh.Run(() =>
    {
        string[] lines = ["wm-98", "ji-2", "wm-99"];
        Open(Kwen.Scenes.WumbleBadroomVossa);
        var scene = SceneHost.Running<WumbleBadroomVossaController>().Single();
        var seen = new List<(string Step, float At)>();
        // Her states and the spoken lines go into one list, so that their order and times can be
        // compared.
        scene._vossaChar.Entered += state => seen.Add((state, Clock.Now));
        for (var frame = 0; frame < 60 * Clock.FramesPerSecond && seen.All(entered => entered.Step != "wumbli_stand_up"); frame++)
        {
            if (scene._blanket.Enabled)
                TapMiddleOf(scene._blanket);
            TestApp.Frames(1);
            // A line is added only when first heard, while her states may repeat, as "drowsy"
            // does. The loop's condition is checked after this, so wm-99 is still caught if it
            // starts in the frame in which she stands up.
            seen.AddRange(lines.Where(line => Hears(line) && seen.All(heard => heard.Step != line)).Select(line => (line, Clock.Now)));
        }

        // These states are dropped because the test is only about the order of the waking steps
        // and the lines.
        var steps = seen.Where(entered => entered.Step is not ("idle" or "stir" or "sleep")).ToArray();
        Assert.Equal(
            ["wumbli_wake_up", "drowsy", "wm-98", "ji-2", "drowsy", "wumbli_stand_up", "wm-99"], steps.Select(entered => entered.Step));
        // She gets up as her greeting starts, without waiting for it, so that Jim's walk keeps its moment in the line.
        Assert.Equal(steps[^1].At, steps[^2].At, 0.02f);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public async Task VossaSaysEveryPraiseForAPhotoBeforeSheRepeatsOne(int seed)
    {
        string[] praise = ["wm-125", "wm-126", "wm-127", "wm-128"];
        var played = await Played.Run("play", "WumbliWindowView", "--age", "two", "--seed", $"{seed}");

        var said = played.Sounds.Select(sound => sound.Clip).Where(praise.Contains).ToArray();
        // The first four praises must all differ: 125, 127, 126, 128 passes, 125, 127, 125 does
        // not.
        Assert.Equal(said.Take(praise.Length).Distinct(), said.Take(praise.Length));
        // Covers the whole run, so the fifth praise may not echo the fourth either.
        Assert.DoesNotContain(said.Zip(said.Skip(1)), pair => pair.First == pair.Second);
    }

    /// <summary>Wakes her, and lets her exercises end as soon as they have begun.</summary>
    private static void ReachVossasCurtains()
    {
        var scene = SceneHost.Running<WumbleBadroomVossaController>().Single();
        for (var seconds = 0; seconds < 60 && scene._curr_state != WumbleBadroomVossaState.STATE_VOSSA_TILTS_START; seconds++)
        {
            TapMiddleOf(scene._mucicCenter.Collider.Enabled ? scene._mucicCenter.Collider : scene._blanket);
            TestApp.Seconds(1);
        }
        // Called only after the loop has waited for the exercises' starting state, and followed by
        // a wait because the curtain state may take some frames to come.
        scene.Exercises.Finished();
        TestApp.Until(() => scene._curr_state == WumbleBadroomVossaState.STATE_MOVE_CURTAIN);
    }

    /// <summary>
    /// Bounds are in world units and the tap is given in screen coordinates; the centre is read at
    /// each call, so a thing that has moved is tapped where it is now.
    /// </summary>
    private static void TapMiddleOf(Collider thing) => TestApp.Tap(Camera.Main.WorldToScreen(thing.Bounds.Centre));
}
