/*
 * Assembles the kitchen scene: the shared room, the mother and a cupboard made of two doors, all
 * handed to the controller that runs the story.
 */
namespace Wumble.Sets;

internal static class KitchenLyalyaSet
{
    [SceneSet(nameof(Scenes.WumbleKitchenLyalya), Kitchen.Drawing, "cast/mother")]
    private static void Build()
    {
        // The camera must be framed here, since the controller's Begin remembers this view and
        // glides back to it once the bottle is free.
        var room = Kitchen.Build();
        (Camera.Main.Position, Camera.Main.Size) = WumbleKitchenLyalyaController.OpeningFrame;
        // She leaves between the wall and the chairs.
        room["chair-left"].Order = room["chair-right"].Order = 140;
        room["sunbeam"].Order = 50;

        var mother = Character.Create(Who.Mother, at: new(2.05f, -3.5f)).InChosenClothes();
        // Hidden until the tapped bottle arrives at the paw; the controller then swaps the two.
        var milk = new Node("milk", mother.Hand(), new(0.05f, 0.2f)) { Active = false };
        milk.Add(new Sprite(Art.Picture(Kitchen.Drawing, "baby-bottle")));

        // One parent for both doors carries the touch area and the animator whose clips name them.
        var cupboard = new Node("skaff", room, new(5.62f, 2.5f));
        room["cupboard-door-left"].SetParent(cupboard);
        room["cupboard-door-right"].SetParent(cupboard);

        new Node("Story").Add(new WumbleKitchenLyalyaController
        {
            Mom = mother,
            _mamaAnimator = mother.Node.Add(KitchenLyalyaMotions.Mother()),
            _outOfSceneMom = Kitchen.Doorway with { Y = -3.6f },
            _milkInHand = milk,
            Cupboard = cupboard.AddTouchArea(margin: 0.25f),
            CupboardAnimator = cupboard.Add(KitchenLyalyaMotions.Cupboard()),
            Bottle = room["baby-bottle"].Touchable("bottle", enabled: false),
            _outTappableObjectL = room["jar-left"],
            _outTappableObjectR = room["jar-right"],
        });
    }
}
