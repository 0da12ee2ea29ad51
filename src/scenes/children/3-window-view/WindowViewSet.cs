namespace Wumble.Sets;

internal static class WindowViewSet
{
    private const string Drawing = "rooms/window-view";

    /// <summary>
    /// From the window's top band down to the boards around Vossa's rug, on every screen; the drapes and the floor are painted
    /// wide enough for a 21:9 screen to see no further than their outer edges.
    /// </summary>
    private static readonly Vector2 CameraAt = new(0, -0.8f);

    private const float CameraSize = 6.25f;

    [SceneSet(nameof(Scenes.WumbliWindowView), Drawing, Photos.Drawing, "cast/vossa")]
    private static void Build()
    {
        var view = Room.Build(Drawing, CameraAt, CameraSize);
        for (var i = 1; i <= 3; i++)
            view[$"cloud-{i}"].Sway(Channel.X, 0.4f, 15 + 3 * i);
        view["boat"].Sway(Channel.Turn, 5, 3).Sway(Channel.X, 0.5f, 19);
        SceneSound.Create("seaside", loop: true).Play();

        var subjects = Art.Build(Photos.Drawing);
        subjects.Order = 10;
        var touchAreas = Photos.Subjects.ToDictionary(name => name, name => subjects[name].AddTouchArea(margin: 0.2f));
        Enliven(subjects);

        // She stands on her rug in front of the window, whole down to her slippers.
        var vossa = Character.Create(Who.Vossa, Outfit.Night, at: new(-5.15f, -5.98f), scale: 1.3f);
        VossaRoom.CameraOf(vossa);
        var cloud = ThoughtCloud.Create(tip: new(-6.3f, -2.1f), scale: 1.85f);
        // A child taps the picture in the cloud as readily as the thing itself, which then waves to be noticed.
        cloud.Node.Add(new BoxCollider(Rect.Around(new(1.15f, 1.55f), new(1.5f, 1.2f))));
        foreach (var name in Photos.Subjects)
            cloud.With(name, Photos.PictureOf(name));

        new Node("Story").Add(new WumbliWindowViewController
        {
            _chayka = touchAreas["chayka"],
            _babochki = touchAreas["butterfly"],
            _mayak = touchAreas["mayak"],
            _crab = touchAreas["crab"],
            _flower = touchAreas["flower"],
            _cloudsParentAnimator = cloud,
            _photoContainer = new(),
            Vossa = vossa,
        });
    }

    private static void Enliven(Node subjects)
    {
        subjects["chayka"].Sway(Channel.Y, 0.22f, 2.6f).Sway(Channel.X, 0.35f, 7);
        Loop(subjects["wing-near"], new Clip("beat", 1.1f).ScaleY(Clip.Self, (0, 1), (0.25, -0.6), (0.6, 1)));
        Loop(subjects["wing-far"], new Clip("beat", 1.1f).ScaleY(Clip.Self, (0, 1), (0.25, 0.1), (0.6, 1)));
        for (var i = 1; i <= 2; i++)
        {
            subjects[$"butterfly-{i}"].Sway(Channel.X, 0.22f, 2.3f + i).Sway(Channel.Y, 0.18f, 1.2f + 0.4f * i);
            Loop(subjects[$"wings-{i}"], new Clip("flutter", 0.6f + 0.1f * i).ScaleX(Clip.Self, (0, 1), (0.2, 0.45), (0.45, 1)));
        }
        subjects["crab"].Sway(Channel.X, 0.55f, 5);
        foreach (var side in new[] { "left", "right" })
        {
            subjects[$"legs-{side}"].Sway(Channel.Turn, 7, 0.35f);
            subjects[$"claw-{side}"].Sway(Channel.Turn, 14, 1.1f);
        }
        subjects["stalk"].Sway(Channel.Turn, 5, 3.4f);
        subjects["bloom"].Sway(Channel.Turn, 9, 2.2f);
        subjects["mayak-light"].Sway(Channel.Turn, 40, 4).Sway(Channel.ScaleX, 0.3f, 1.3f);
    }

    private static void Loop(Node part, Clip clip) => ClipPlayer.Of(part).Play(clip, loop: true);
}
