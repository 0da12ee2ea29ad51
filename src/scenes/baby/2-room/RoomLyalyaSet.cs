/*
 * Assembles the baby's room for the current screen shape and hands its pieces to
 * WumbleRoomLyalyaController, which runs the story. The loose things become Gifts, each paired
 * with a node on the baby that the controller flies it to. The bottle must hang in the mother's
 * hand before its Gift is made, since a Gift records its thing's parent on construction as the
 * home to return to.
 */
namespace Wumble.Sets;

internal static class RoomLyalyaSet
{
    private const string Drawing = "rooms/nursery";

    /// <summary>
    /// The worn nappy starts in this tint, and GiveNappy turns it to white.
    /// </summary>
    private static readonly Color Damp = new(0.95f, 0.87f, 0.55f, 1);

    [SceneSet(nameof(Scenes.WumbleLylyaRoom), Drawing, "cast/mother", "cast/lyalya")]
    private static void Build()
    {
        var (centre, size) = NurseryFrame.ForScreen();
        var room = Room.Build(Drawing, centre, size);
        room["mobile"].Sway(Channel.Turn, 4, 4.5f);
        // The third argument comes to 2.4, 2.8 and 3.2, so the three parts do not swing in step.
        for (var i = 1; i <= 3; i++)
            room[$"mobile-{i}"].Sway(Channel.Turn, 7, 2 + i * 0.4f);
        room["horse"].Sway(Channel.Turn, 3, 2.6f);
        room["washing"].Sway(Channel.ScaleY, 0.04f, 3.1f);

        var mother = Character.Create(Who.Mother, at: new(-4.65f, -3.05f)).InChosenClothes();
        var bottle = room["bottle"];
        // The holder between hand and bottle is what Gift.Give switches off, which leaves the hand
        // itself active. Gift.GoBack moves the bottle to local zero, so the offset has to sit on
        // the holder and not on the bottle.
        bottle.SetParent(new Node("bottle-place", mother.Hand(), new(0.05f, 0.3f)) { Order = 110 }, keepWorldPose: false);
        bottle.LocalPosition = Vector2.Zero;

        var baby = Character.Create(Who.Lyalya, Outfit.Nappy + Outfit.Hat, new(-1.95f, -2.9f), scale: 1.38f, Facing.Left);
        baby.SitOn(new(-1.95f, -1.62f))["nappy_body"].Tint = Damp;
        var radio = room["radio"];
        var radioCollider = radio.AddTouchArea();
        new Node("notes", radio, new(0, 1)) { Order = 150, Active = false }.Add(new Particles(Effects.Notes) { PlayOnEnable = true });

        new Node("Story").Add(new WumbleRoomLyalyaController
        {
            Baby = baby,
            _lyalyaAnimator = baby.Node.Add(RoomLyalyaMotions.Baby()),
            BabyCollider = new Node("baby", null, new(-1.95f, -0.7f)).Add(new BoxCollider(Rect.Around(default, new(2.2f, 3.2f)))),
            Sparkles = new Node("sparkles", baby["belly"]) { Order = 150 }.Add(new Particles(Effects.Sparkles)),
            Mom = mother.Node.Add(RoomLyalyaMotions.Mother()),
            _cleanPampersCursor = new(room["nappy"], room["nappy-box"].AddTouchArea()),
            _cleanPampersLegs = baby["nappy_body"],
            _milkBottle = new(bottle, bottle.AddTouchArea()),
            _milkBottleHand = InHand(baby, Side.Back, "bottle", new(0, 0.08f)),
            _dummy = new(room["dummy"], room["dummy"].AddTouchArea()),
            _dummyOnFace = baby["dummy_face"],
            _beanbag = new(room["rattle"], room["rattle"].AddTouchArea()),
            _beanbagHand = InHand(baby, Side.Front, "rattle", new(-0.03f, 0.1f)),
            _book = room["book"].AddTouchArea(),
            Radio = radioCollider,
            _radioAnimator = radio.Add(RoomLyalyaMotions.Radio()),
        });
    }

    /// <summary>The hidden twin of a loose thing, in the baby's paw.</summary>
    private static Node InHand(Character baby, Side side, string part, Vector2 offset)
    {
        // It stays inactive until the controller fades it in, but its position already serves as
        // the target of the loose thing's flight.
        var twin = new Node($"{part}-in-hand", baby.Hand(side), offset) { Active = false, LocalScale = new(0.58f) };
        twin.Add(new Sprite(Art.Picture(Drawing, part)));
        return twin;
    }
}
