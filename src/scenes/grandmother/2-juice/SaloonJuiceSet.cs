using static WumbleGrandsSaloonMakingJuiceController;

namespace Wumble.Sets;

public static class SaloonJuiceSet
{
    private const string Drawing = "rooms/grands-saloon-table";

    /// <summary>All that is painted around the juice table, past which no screen may look.</summary>
    public static readonly Rect Painted = new(new(-9.5f, -4), new(9.5f, 4));

    /// <summary>
    /// Where the frame's edges may fall without cutting a fixture, and never across the grandmother's arms, flung widest at
    /// -6.75 when she is surprised. On the left, past her arms, past the doorway as well, or at the painted wall's end; on the
    /// right, past the porthole's curtain, between the lantern and the bookcase, between the bookcase and the whale's porthole
    /// with the knitting basket under it, or past those.
    /// </summary>
    public static readonly float[] WallLefts = [-6.83f, -7.5f, -9.5f], WallRights = [3.82f, 4.7f, 7.19f, 9.1f];

    /// <summary>From the grandmother's arms to the porthole, and as much of the walls as the screen holds whole.</summary>
    public static (Vector2 Centre, float Size) RoomFrame => Room.Between(WallLefts, WallRights, 0, 3.8f, Painted);

    [SceneSet(nameof(Scenes.WumbleGrandsSaloonMakingJuice), Drawing, "cast/grandmother")]
    private static void Build()
    {
        var room = Lighthouse.Build(Drawing, cameraSize: 3.8f);
        (Camera.Main.Position, Camera.Main.Size) = RoomFrame;
        var grandmother = Character.Create(Who.Grandmother, at: room["grandmother-stand"].Position);
        // She points over the cup, so as not to seem to take it.
        grandmother.Aim = new(-0.8f, 1.1f);
        var cloud = ThoughtCloud.Create(new(-3.5f, 1.45f), scale: 0.85f);
        foreach (var wish in (string[])[_cloudCarrot, _cloudBlender, _cloudTrypka, _cloudCrugka])
            cloud.With(wish, Art.Picture(Drawing, $"thought-{wish}"));

        room["morkovka_1"].AddTouchArea();
        room["morkovka_2"].AddTouchArea();
        room["krugka"].AddTouchArea();
        room["blender"].AddTouchArea(margin: 0.25f);
        // The cup's juice and the stream move with the blender's clips.
        room["juice-stream"].SetParent(room["blender"]);
        room["cup-juice"].SetParent(room["blender"]);
        room["cup-juice"].Order = 13;
        room["splashes"].Order = 15;
        foreach (var holder in room["splashes"].Children)
        {
            holder.Children[0].AddTouchArea();
            holder.Add(new Particles(Effects.Sparkles with { Burst = 8, Speed = (1.5f, 3.5f) }));
        }

        var mouth = room["blender-mouth"];
        mouth.Rotation = 77;
        var ghost = Ghost.Of(Art.Picture(Drawing, "morkovka_1"), mouth.Position);
        ghost.Rotation = mouth.Rotation;
        (room["rag-cursor"].Active, room["rag-cursor"].Alpha) = (true, 0);
        room["rag"].Add(SaloonJuiceMotions.Rag());

        new Node("Story").Add(new WumbleGrandsSaloonMakingJuiceController
        {
            _grandMom = grandmother.Node.Add(SaloonJuiceMotions.Grandmother()),
            _parentCloud = cloud,
            _blenderAnimator = room["blender"].Add(SaloonJuiceMotions.Blender()),
            _toBlenderHelper = mouth,
            _fadeCarrot = ghost,
            _splatsParent = room["splashes"],
            _cleanerStart = room["rag"].AddTouchArea(),
            _cleanerCursor = room["rag-cursor"],
        });
    }
}
