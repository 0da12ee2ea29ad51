/*
 * Builds the family bathroom for the mother's shower. Unlike the bedroom, the scene method adds
 * only the story's entry point, and the room itself is a template, as are the bubble emitter and
 * the single bubble. Bathroom fills the room in steps that share its node: things to touch,
 * shower, mother, then the cloud with her wishes. Several steps rename parts of the drawing, so a
 * later look-up in the room must use the new name.
 */
using static Game.WumbleBathroomMomController;

namespace Wumble.Sets;

internal static class BathroomMomSet
{
    /// <summary>
    /// Serves both as the spot handed to MomeBathController and as the place of the slippers on the
    /// floor, so the two stay together.
    /// </summary>
    private static readonly Vector2 BathSide = new(2.7f, -3.2f);

    private static readonly (Shampoo Gel, string Id)[] Gels =
        [(Shampoo.showerGelYellow, "gel-yellow"), (Shampoo.showerGelGreen, "gel-green"), (Shampoo.showerGelRed, "gel-red")];

    private static Picture BathrobePicture => Art.Picture(MotherClothes.Wardrobe, "bathrobe");

    [SceneSet(nameof(Scenes.WumbleBathroomMom), FamilyBathroom.Drawing, MotherClothes.Wardrobe, BubbleSystem.Images,
        "cast/mother", "props/thought")]
    private static void Build() => new Node("Story").Add(new MainEntryPoint());

    [Template(Templates + "bgBathroom")]
    private static Node Bathroom()
    {
        var room = FamilyBathroom.Build();
        AddThings(room);
        AddShower(room);
        AddMother(room);
        AddWish(room);
        // Unseen figures, whose walks time the story: this one's lasts until she is half-way to the door.
        new Node("mom_after", room, new(26, -1.93f)).Add(new Animator().State(new Clip("walk", 1, Loops: true)));
        _ = new Node("Wumble_mamaShower", room);
        return room;
    }

    [Template(Templates + "BubbleSystem")]
    private static Node Bubbles()
    {
        var emitter = new Node("BubbleSystem", null, new(4.1f, 0.4f)) { Order = 205 };
        var spray = new Node("spray", emitter) { Order = 500 }.Add(new Particles(Effects.Splash with { Direction = (0, 360) }));
        return emitter.Add(new BubbleSystem(spray)).Node;
    }

    [Template(BubbleSystem._bubblePrefab)]
    private static Node SoapBubble()
    {
        var bubble = new Node("bubble");
        bubble.Add(new Sprite());
        bubble.Add(new CircleCollider(1.1f) { IsTrigger = true });
        // The negative gravity scale makes the bubble rise instead of fall, and the drag keeps it
        // from gathering speed.
        bubble.Add(new Body { GravityScale = -0.07f, Drag = 0.2f, Mass = 0.7f });
        return bubble.Add<Bubble>().Node;
    }

    private static void AddThings(Node room)
    {
        // Each gel takes the name of its enum value, so "gel-yellow" becomes "showerGelYellow".
        // AddWish uses the same string as the key of its picture.
        foreach (var (gel, id) in Gels)
            room[id].Touchable(gel.ToString());
        room["cabinet"].Touchable("skaff").Node.Add(BathroomMomMotions.Cabinet());
        var sponge = room["sponge"];
        (sponge.Active, sponge.Order) = (true, 11);
        sponge.Touchable(Sponge);
        room["towel"].Touchable(Towel);
        var bathrobe = new Node(Bathrobe, room, new(-1.1f, 0.52f)) { LocalScale = new(0.9f), Order = 10 };
        bathrobe.Add(new Sprite(BathrobePicture));
        bathrobe.AddTouchArea();
    }

    private static void AddShower(Node room)
    {
        // After the renaming, the room no longer answers to "curtain"; the clips are unaffected,
        // since they scale the node they sit on.
        var curtain = room["curtain"];
        curtain.Name = "storka";
        curtain.Add(BathroomMomMotions.Curtain());
        var rose = room["shower-head"].Position;
        // At 60 drops a second, each living 0.7 to 0.85 seconds, some 42 to 51 are in the air at
        // once.
        new Node("waterHot", room, rose) { Order = 190 }
            .Add(new Particles(Effects.Drops with { PerSecond = 60, Area = new(0.9f, 0), Direction = (235, 285), Life = (0.7f, 0.85f) }));
        new Node("steam", room, new(5.1f, 1.4f)) { Order = 90 }
            .Add(new Particles(Effects.Steam with { PerSecond = 6, Area = new(3.4f, 0.2f), Size = (0.6f, 0.9f) }));
        var sound = SceneSound.Create("shower", loop: true).Node;
        sound.Name = "ShowerSource";
        sound.SetParent(room);
    }

    private static void AddMother(Node room)
    {
        var mother = Character.Create(Who.Mother, Outfit.Night, new(-1.6f, -3.9f), 1.15f, parent: new Node("Mome", room));
        mother.InChosenSlippers();
        (mother.Node.Name, mother.Aim) = ("MomeSkelta", new(2.45f, 1.15f));
        // The wash clip shows and sways a part named "foam", so the foam has to hang below her. It
        // drops its old pose to sit 0.1 above the crown and follow her head, and gives up its own
        // drawing order.
        var foam = room["foam"];
        foam.SetParent(mother["crown"], keepWorldPose: false);
        (foam.LocalPosition, foam.Order) = (new(0, 0.1f), null);
        var skeleton = mother.Node.Add(BathroomMomMotions.Mother().WithClothesOf(mother));
        mother.Node.Add(new MomeBathController(mother, skeleton)
        {
            BathSide = BathSide,
            _pointToBath = room["bath-place"].Position,
            _pointsToLeav = new(-4.1f, -4.05f),
            _duration = 2.1f,
            _bodySlot = MotherClothes.DressSlot,
            _body = MotherClothes.Bathrobe,
            Slippers = SlippersOnFloor(room),
        });

        // The hand that things are dropped on is her own: its states are passed on to her.
        var hand = new Node("Ruka", room, new(2.86f, 1.18f)) { Order = 400 };
        hand.Add(new BoxCollider(new(new(-1.5f, -1.6f), new(3.4f, 2.4f))));
        // The hand's clips have no length; only entering a state counts. "ask" loops on her
        // skeleton until something else is played, while "take" runs once for 1.3 seconds and then
        // gives way to the looping idle. The state names must therefore also be animations of
        // BathroomMomMotions.Mother.
        hand.Add(new Animator().State(new Clip("take", 0)).State(new Clip("ask", 0))).Entered += state =>
        {
            skeleton.Play(state, loop: state == "ask");
            if (state == "take")
                skeleton.Queue("idle", loop: true);
        };
        room["nightie"].Add(BathroomMomMotions.Nightie());
    }

    /// <summary>The pair that she hops out of.</summary>
    private static Node SlippersOnFloor(Node room)
    {
        // The pair starts out hidden, and each slipper holds one hidden picture per colour, named
        // by its word: ten pictures in all, from which the chosen colour can be shown without
        // building anything.
        var pair = new Node("slippers", room, BathSide) { Active = false };
        foreach (var place in new Vector2[] { new(0.4f, 0.25f), new(-0.5f, 0.2f) })
        {
            var group = new Node("slipper", pair, place);
            foreach (var (_, color) in SlipperColors._selectableSlippers)
                group.Prop(color.Word(), color.Picture(), shown: false);
        }
        return pair.Add<SlippersLoader>().Node;
    }

    private static void AddWish(Node room)
    {
        var towel = Art.Picture(FamilyBathroom.Drawing, "towel");
        var cloud = ThoughtCloud.Create(new(2.75f, 2.1f), toTheLeft: true, scale: 1.15f)
            .With(Sponge, Art.Picture(FamilyBathroom.Drawing, "sponge")).With(Towel, towel).With(Bathrobe, BathrobePicture);
        // The pictures come from the drawing by their ids, because the room's own nodes have
        // already been renamed by AddThings.
        foreach (var (gel, id) in Gels)
            cloud.With(gel.ToString(), Art.Picture(FamilyBathroom.Drawing, id));
        // This wish needs two pictures at once, so it is a group of its own inside the cloud's
        // "wish" node, not a With entry, and stays hidden until it is switched on.
        var both = new Node(TowelOrBathrobe, cloud.Node["wish"]) { Active = false };
        both.Prop("towel", towel, new(-0.52f, 0.25f), 0.45f);
        both.Prop("bathrobe", BathrobePicture, new(0.35f, 0), 0.38f);
        cloud.Node.Name = "cloudWish";
        cloud.Node.SetParent(room);
    }
}
