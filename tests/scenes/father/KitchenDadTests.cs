/*
 * Plays the father's kitchen until the coffee is brewed, then carries the same cup to him twice
 * and checks that the second time does not count as another handing over.
 */
using AppCore.Enumerators;
using static Game.Enumerators.WumbleKitchenDadState;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

public class KitchenDadTests
{
    private static WumbleKitchenDadController Kitchen => SceneHost.Running<WumbleKitchenDadController>().Single();

    [Theory]
    [InlineData(Age.TWO_PLUS)]
    [InlineData(Age.FIVE_PLUS)]
    public void TheCupIsHandedOverOnce(Age age) => Fresh.Run(() =>
    {
        Open(Kwen.Scenes.WumbleKitchenDad, age);
        var cup = Kitchen._allCups[(int)CupType.Eliphane];
        TestApp.Until(() => cup.Collider.Enabled);
        Brew(cup.Node, Kitchen._coffeeMachine.Node, () => Kitchen._sceneState == STATE_CUP_BRINGING);

        var father = Kitchen.DadCollider.Bounds.Centre;
        Carry(cup.Node, father);
        // Notes how far the clip has got after the first carry. If the second carry started it
        // again, the position would fall back towards zero instead of going on.
        var handedOver = Playhead("Lapti");
        Carry(cup.Node, father);
        Assert.True(Playhead("Lapti") > handedOver, "The sound of handing over began again.");
    });

    /// <summary>How far the one source that plays this clip has got.</summary>
    private static float Playhead(string clip) => Mixer.Playing.Single(source => source.IsPlaying && source.Clip?.Name == clip).Time;
}
