/*
 * Checks how a speech chain, a freeze and a collider blocker behave as time runs, the game is
 * paused or the scene is left. The tests open the same empty scene and then move time on
 * themselves through TestApp.
 */
using Kwen;
using Wumble.Staging;

namespace Wumble.Tests;

public class ScriptTests
{
    [Fact]
    public void AChainWaitsForEachLineStandsStillInThePauseAndStopsWhenCancelled() => Fresh.Run(() =>
    {
        OpenEmptyScene();
        var (speech, calls) = (new Cues(), new List<string>());
        speech.Say("wm-27").Then(() => calls.Add("spoken")).Wait(1).Then(speech.Cancel).Then(() => calls.Add("after the cancel"));
        PauseManager.SetPause(true);
        TestApp.Seconds(10);
        PauseManager.SetPause(false);
        // The ten paused seconds must not count towards the clip, so 0.1 s short of its length no
        // call has been made.
        TestApp.Seconds(SoundClip.Find("Sounds/MultiLanguage/English/wm-27")!.Length - 0.1f);
        Assert.Empty(calls);
        // Three seconds cover the last 0.1 s and the wait of 1 s, so a link that outlived the
        // cancel would show in the list.
        TestApp.Seconds(3);
        Assert.Equal(["spoken"], calls);
    });

    [Fact]
    public void AFreezeOutlastsAPauseButNotItsScene() => Fresh.Run(() =>
    {
        OpenEmptyScene();
        Freeze.Begin();
        PauseManager.SetPause(true);
        TestApp.Frames(5);
        PauseManager.SetPause(false);
        TestApp.Frames(5);
        // The pause is already lifted here, so the zero scale has to come from the freeze.
        Assert.Equal(0, Clock.Scale);
        Exit.To(Kwen.Scenes.WumbleKitchenMom);
        TestApp.Seconds(2);
        Assert.Equal(1, Clock.Scale);
    });

    [Fact]
    public void CollidersAreOffForAsLongAsTheirBlockerIsActive() => Fresh.Run(() =>
    {
        OpenEmptyScene();
        var (cup, blocker) = (new Node("cup").AddTouchArea(), new Node("blocker"));
        new Node("shelf").Add(new EnableColliders([cup], blocker));
        TestApp.Frames(1);
        Assert.Null(Physics.At(default));
        blocker.Active = false;
        TestApp.Frames(1);
        Assert.Equal(cup, Physics.At(default));
    });

    [SceneSet("Empty")]
    private static void BuildEmpty() => _ = Camera.Main;

    private static void OpenEmptyScene()
    {
        WumbleGame.Start(TestApp.HostFor(typeof(ScriptTests)), "Empty");
        TestApp.Seconds(2);
    }
}
