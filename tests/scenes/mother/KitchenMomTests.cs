using AppCore.Enumerators;
using static Game.Enumerators.WumbleKitchenMomState;
using static Wumble.Tests.MothersMorning;

namespace Wumble.Tests;

public class KitchenMomTests
{
    private static WumbleKitchenMomController Kitchen => SceneHost.Running<WumbleKitchenMomController>().Single();

    [Theory]
    [InlineData(Age.TWO_PLUS)]
    [InlineData(Age.FIVE_PLUS)]
    public void TheCupIsHandedOverOnce(Age age) => Fresh.Run(() =>
    {
        OpenWindow(age);
        var cup = Kitchen.Cups[(int)CupType.Fox].Node;
        Carry(cup, Kitchen._coffeeMachine.Node);
        TestApp.Seconds(1);
        Tap(Kitchen._coffeeMachine.Node);
        TestApp.Until(() => Kitchen._sceneState == STATE_CUP_BRINGING);
        TestApp.Seconds(2);

        Carry(cup, Mother["belly"]);
        Assert.True(Kitchen.CupGiven);
        Carry(cup, Mother["belly"]);
        Assert.Equal(1, Voices("Lapti"));
        TestApp.Until(() => Hears("wm-36"));
        TestApp.Seconds(0.5f);
        Assert.Equal(1, Voices("wm-36"));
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

    private static int Voices(string clip) => Mixer.Playing.Count(source => source.IsPlaying && source.Clip?.Name == clip);

    private static void OpenWindow(Age age)
    {
        Open(Kwen.Scenes.WumbleKitchenMom, age);
        TestApp.Until(() => Kitchen._windowColl.Enabled);
        Tap(Kitchen._windowColl.Node);
        TestApp.Seconds(4.5f);
    }
}
