/*
 * Builds the kitchen scene: the room, the camera's frame, the mother with what she holds, and the
 * controller that runs the story. The room comes first, because the controller's parts are looked
 * up in it by name. The curtains are shut last, and stay so until the controller enables their
 * animator.
 */
namespace Wumble.Sets;

internal static class KitchenMomSet
{
    [SceneSet(nameof(Scenes.WumbleKitchenMom), Kitchen.Drawing, "cast/mother", "props/journal")]
    private static void Build()
    {
        var room = Kitchen.Build();
        (Camera.Main.Position, Camera.Main.Size) = WumbleKitchenMomController.RoomFrame;
        var mother = Character.Create(Who.Mother, at: Kitchen.Doorway);
        // Added before InChosenClothes, which takes the skeleton already on her node and would
        // otherwise add another.
        var skeleton = mother.Node.Add(KitchenMomMotions.Mother());
        mother.InChosenClothes();
        var touchArea = mother.Node.Add(new BoxCollider(new(new(-1.4f, 0.3f), new(2.2f, 5.2f))));
        // She is created at the doorway and later walks to LeftChair, so the seat is offset from
        // the doorway as LeftSeat is from LeftChair.
        mother.Seat = Kitchen.Doorway + Kitchen.LeftSeat - Kitchen.LeftChair;

        var journal = Art.Build("props/journal", "journal-open", mother.Hand());
        (journal.LocalPosition, journal.Active) = (new(-0.1f, -0.25f), false);
        // Off until a cup is attached; its position is also where the controller sends the cup
        // that is given to her.
        var cupSlot = new Node(CoffeDrinkingController._cupSlot, mother.Hand(), new(-0.1f, 0.12f)) { Active = false };
        cupSlot.LocalScale = new(0.8f);
        var cupSprite = cupSlot.Add(new Sprite());
        // A cup's name shows its picture from the kitchen drawing; null clears the picture and
        // hides the node.
        skeleton.Slot(CoffeDrinkingController._cupSlot, cup =>
            (cupSlot.Active, cupSprite.Picture) = (cup is not null, cup is null ? null : Art.Picture(Kitchen.Drawing, cup)));

        new Node("Story").Add(new WumbleKitchenMomController
        {
            _momeSkelta = skeleton,
            MomCollider = touchArea,
            _cupMamaHandTransform = cupSlot,
            _coffeDrinkController = mother.Node.Add(new CoffeDrinkingController(skeleton)),
            _sidMomPos = Kitchen.LeftChair,
            _spriteStull = room["chair-left"],
            _jurnal = room["journal"],
            _windowColl = room["window"].AddTouchArea(enabled: false, margin: 0.7f),
            _windowAnimator = room["window"].Add(KitchenMomMotions.Window()),
            _gardinaAnimator = room.Add(KitchenMomMotions.Curtains()),
            WindowSparkles = new Node("sparkles", room["window"]) { Order = 50 }.Add(new Particles(Effects.Sparkles)),
            Hearts = new Node("hearts", mother["crown"]) { Order = 300 }.Add(new Particles(Effects.Hearts with { Burst = 7 })),
            _coffeeMachine = room["coffee-machine"].Add<CoffeeMachine>(),
            Cups = Kitchen.Cups(room, "cup_mama", somebodyElses: CupType.Eliphane),
            _colliderBlocker = Kitchen.ShelfBlocker(),
        });
        ShutCurtains(room);
    }

    /// <summary>
    /// Sets the state from which the curtains' "open" clip starts: shut pictures showing, open ones
    /// hidden, no sunlight.
    /// </summary>
    private static void ShutCurtains(Node room)
    {
        room["curtain-left"].Active = room["curtain-right"].Active = false;
        room["curtain-left-shut"].Active = room["curtain-right-shut"].Active = true;
        room["sunbeam"].Alpha = room["sun-patch"].Alpha = 0;
    }
}
