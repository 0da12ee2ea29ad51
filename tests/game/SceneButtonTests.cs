/*
 * Checks two components that change the scene, one by a tap on a button and one by the Escape key,
 * by adding them to a running room and waiting for the scene they lead to.
 */
using Kwen;
using Kwen.SceneManagement;
using static Wumble.Tests.Player;

namespace Wumble.Tests;

public class SceneButtonTests
{
    /// <summary>
    /// An empty name falls back to the target; a name that is given wins over it.
    /// </summary>
    [Theory]
    [InlineData("", Scenes.RaccoonLuiBedroom)]
    [InlineData(nameof(Scenes.RaccoonLuiUpperDeck), Scenes.RaccoonLuiUpperDeck)]
    public void AButtonGoesToItsNamedSceneOrElseItsTarget(string name, Scenes expected) => Fresh.Run(() =>
    {
        StartInRoom();
        // Set to something other than 0 so that the reset by the button can be seen.
        AnalyticsManager.game_mode = 3;
        Kit.Button(Canvas.Create("canvas").Rect, "right").Node
            .Add(new GoToSceneButton { safeTarget = name, target = Scenes.RaccoonLuiBedroom, resetGameMode = true });
        TestFinger.Tap("right");
        Reach(expected);
        Assert.Equal(0, AnalyticsManager.game_mode);
    });

    [Fact]
    public void EscapeGoesBackByTheFirstListenerAlone() => Fresh.Run(() =>
    {
        StartInRoom();
        // With the pause panel off, Escape is left to the two listeners below. They lead to
        // different scenes, so the scene reached shows which one answered.
        SceneHost.Running<PausePanel>().Single().Enabled = false;
        new Node("first").Add(new SwitchBackToScene { target_scene = Scenes.RaccoonLuiBedroom });
        new Node("second").Add(new SwitchBackToScene { target_scene = Scenes.RaccoonLuiUpperDeck });
        Keys.Send(Key.Escape);
        Reach(Scenes.RaccoonLuiBedroom);
        Assert.Empty(TestApp.Errors);
    });
}
