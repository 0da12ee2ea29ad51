/*
 * Opens Lui's bedroom through LuiStage and checks what is left after game time has passed: which
 * music sounds, or where the coins lie. One test plays by taps, the other calls the treasure
 * directly.
 */
using Kwen.Audio;
using Wumble.Staging;
using static Game.Enumerators.RaccoonBedroomLuiState;
using static Wumble.Tests.LuiStage;

namespace Wumble.Tests;

public class LuiBedroomTests
{
    [Fact]
    public void ThePlaylistComesBackWhenTheSceneIsLeftWhileTheGramophonePlays() => Fresh.Run(() =>
    {
        var scene = Open<RaccoonBedroomLuiController>(Kwen.Scenes.RaccoonLuiBedroom);
        TestApp.Until(() =>
        {
            // Each poll taps one thing: the window while it is enabled, then the first loose coin,
            // and the gramophone only once no coin is loose.
            Tap((scene._window.Enabled ? scene._window : scene.Treasure.Loose is [var coin, ..] ? coin : scene._gramophone).Bounds.Centre);
            return scene._currState == STATE_LUI_TILT_LEFT;
        }, limit: 60);
        Assert.Equal((true, false), Playing());

        Exit.To(Kwen.Scenes.RaccoonPainting);
        TestApp.Seconds(4);
        Assert.Equal((false, true), Playing());
    });

    [Fact]
    public void TheCrabsLeaveCoinsThatAreAlreadyHomeInTheChest() => Fresh.Run(() =>
    {
        var treasure = Open<RaccoonBedroomLuiController>(Kwen.Scenes.RaccoonLuiBedroom).Treasure;
        treasure.Spill();
        TestApp.Seconds(2.2f);
        // One coin stays loose for the crab's claw; the list is copied because putting coins back
        // changes Loose.
        foreach (var coin in treasure.Loose.Skip(1).ToList())
            treasure.PutBack(coin);
        TestApp.Seconds(2);
        Assert.Equal(treasure._crabs[0].Claw, treasure.Loose.Single().Node.Parent);
        Assert.Equal(7, treasure._chestCoinHolder.Children.Count);
    });

    private static (bool Gramophone, bool Playlist) Playing() => (
        AudioControllerBase.IsSoundPlaying("luiGramaphoneMusic"),
        Mixer.Playing.Any(source => source.Clip!.Name.StartsWith("Loop ")));
}
