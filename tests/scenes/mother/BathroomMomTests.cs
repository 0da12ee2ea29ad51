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

    private static void Hand(string thing)
    {
        Carry(Thing(thing), Thing("Ruka"));
        Assert.False(Bathroom.IsWaiting);
        TestApp.Until(() => Bathroom.IsWaiting);
    }
}
