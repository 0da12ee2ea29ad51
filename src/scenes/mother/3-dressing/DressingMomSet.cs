using DressMom;

namespace Wumble.Sets;

internal static class DressingMomSet
{
    private const string Drawing = "rooms/dressing-corner", Case = "ui/dress-case";
    private const float CardSize = 150, RowHeight = 156, PanelPivot = 0.8f;

    private static readonly Vector2 PanelSize = new(370, 572), PanelShown = new(-103.4f, 62.5f);

    /// <summary>How far the room is painted either way from its middle.</summary>
    private static readonly Rect Painted = new(new(-12.8f, -5.6f), new(12.8f, 5.6f));

    /// <summary>
    /// Where an edge of the view passes between the fixtures along the walls, from the middle outwards. On the left, between the
    /// standing mirror and the vanity with the portrait over it, between the vanity and the small portrait, and past that; on
    /// the right, between the wardrobe and the window, close past the mannequin, a little further past it, and at the wall.
    /// </summary>
    private static readonly float[] LeftGaps = [-7.65f, -11.2f, -12.8f], RightGaps = [6.7f, 11, 11.5f, 12.8f];

    /// <summary>The room as she first stands in it: from the standing mirror to the wardrobe at least, as near as that allows.</summary>
    private static (Vector2 Centre, float Size) RoomFrame => Room.Between(LeftGaps, RightGaps, 0, 5.35f, Painted);

    private static readonly MomDressType[] OnOffer = [.. Enum.GetValues<MomDressType>().Where(dress => dress != MomDressType.Default)];

    /// <summary>A hop, and a twirl in the air.</summary>
    private static Clip Joy => Motions.Jump.ScaleX(Clip.Self, (0.26, 1), (0.48, -1), (0.7, 1));

    private static Clip Wonder => Motions.LookDown.Lasting(1.6f).Then(Motions.Think).Then(Motions.Point);

    [SceneSet(nameof(Scenes.WumbleBathroomMomDressing), Drawing, Case, MotherClothes.Wardrobe, "cast/mother")]
    private static void Build()
    {
        var room = Room.Build(Drawing, RoomFrame.Centre, RoomFrame.Size);
        room["birdcage"].Sway(Channel.Turn, 3, 3.4f);
        room["scarf"].Sway(Channel.Turn, 4, 2.8f);
        room["lantern-1"].Sway(Channel.Turn, 6, 2.6f);
        room["lantern-2"].Sway(Channel.Turn, 5, 3.1f);
        new Node("Story").Add<DressSceneController>();
        var mother = Character.Create(Who.Mother, at: room["mother-place"].Position, scale: 1.6f);
        var skeleton = mother.Node.Add(new Skeleton().Animation("wonder", Wonder).Animation("joy", Joy).Animation("idle", Motions.Idle));
        mother.InChosenClothes(withoutChoice: MotherClothes.Bathrobe);
        skeleton.Play("wonder");
        skeleton.Queue("idle", loop: true);
        HangInMirror(room["mirror-place"]);

        var sparkles = new Node("sparkles", null, mother["belly"].Position) { Order = 300 }
            .Add(new Particles(Effects.Sparkles with { Burst = 22, Speed = (5, 11), Size = (0.5f, 0.9f) }));
        BuildScreen(mother.Node.Add(new DressMomCOntroller(skeleton, "joy", "idle")), sparkles, room["wardrobe-place"].Position.X);
    }

    /// <summary>The mirror shows the dress that she has on.</summary>
    private static void HangInMirror(Node mirror)
    {
        var reflections = OnOffer.Select(dress =>
        {
            var reflection = new Node(dress.ToString(), mirror) { LocalScale = new(-0.5f, 0.62f), Alpha = 0.8f };
            return reflection.Add(new Dress(dress, reflection.Add(new Sprite(dress.Picture()) { Enabled = false })));
        });
        mirror.Add(new DressedMom([.. reflections]));
    }

    private static void BuildScreen(DressMomCOntroller joy, Particles sparkles, float wardrobeX)
    {
        // Among the sprites, so that the finger hint is drawn over it.
        var canvas = Canvas.Create("Dresses", sortOrder: 1000, RenderMode.Camera);
        // As wide as the narrowest screen, so that the panel is as high as the room on all of them.
        canvas.ReferenceSize = new(960, 720);
        var panel = canvas.Rect.Child("panel").Place(new(1, 0.49f), new(1, 0.49f), new(PanelPivot, 0.5f), new(1000, 0), PanelSize);
        Show(panel, "case", new(3, -6), new(366, 556));
        var view = panel.Child("view").Pin(Anchor.Centre, new(0, -12), new(322, 490));
        view.Add<Mask>();
        view.Add(new Image { Color = Color.Clear });
        var list = view.Child("list").Pin(Anchor.Centre, default, new(322, RowHeight * (OnOffer.Length + 1) / 2 + 20));
        var scrollView = view.Add(new ScrollView { Content = list });
        Show(panel, "trim", default, new(390, 586)).BlocksPointer = false;

        var ring = Show(list, "chosen", default, new(CardSize + 8));
        ring.BlocksPointer = ring.Enabled = false;
        foreach (var dress in OnOffer)
        {
            // Two columns, the second half a row lower.
            var place = new Vector2((int)dress % 2 == 0 ? -79 : 79, RowHeight / 2 * (OnOffer.Length / 2 - (int)dress));
            var card = Card(list, dress, place);
            card.Rect.Add(new ButtonDress(dress, card, joy)).OnEndDressing += () =>
            {
                (ring.Enabled, ring.Rect.AnchoredPosition, ring.Node.SiblingIndex) = (true, place, OnOffer.Length);
                sparkles.Play();
            };
        }

        var (shown, hidden) = (new Vector2(-214, 70), new Vector2(-214, -120));
        var next = Kit.Button(canvas.Rect, "play", size: 128);
        next.Rect.Pin(Anchor.BottomRight, hidden, new(128)).Node.Name = "next";
        next.Node.Sway(Channel.Turn, 6, 1.2f);
        // The way to the top is so slow that the list is still there when the panel comes in.
        var scroll = view.Add(new ScrollDownInTime(scrollView) { distance = 32, timeScrollTop = 4.5f });
        canvas.Node.Add(new UIController
        {
            _dressPanel = panel,
            _nextLvLBTN = next,
            _targetButtonPosition = shown,
            _targetButtonHidePosition = hidden,
            _scroll = scroll,
            _panelShownPosition = PanelShown,
            _panelFromRight = -PanelShown.X + (PanelPivot - 0.5f) * PanelSize.X,
            _wardrobeX = wardrobeX,
        });
        canvas.Node.Add(new DressHint(view, next.Rect));
    }

    private static Button Card(UiRect list, MomDressType dress, Vector2 place)
    {
        var card = Show(list, "card", place, new(CardSize)).Rect;
        card.Node.Name = $"dress-{dress}";
        card.Child("picture").Fill(margin: 14).Add(new Image { Picture = dress.Picture() });
        return card.Add<Button>();
    }

    private static Image Show(UiRect parent, string id, Vector2 place, Vector2 size) =>
        parent.Child(id).Pin(Anchor.Centre, place, size).Add(new Image { Picture = Art.Picture(Case, id) });
}
