/// <summary>Lui finds his mast bare, and the camera turns to the painting table.</summary>
public sealed class UpperDeckController : SceneController
{
    /// <summary>
    /// Shared by the camera's move and its zoom, so that both end together.
    /// </summary>
    private const float ZoomSeconds = 4;

    private static readonly Vector2[] WayToTheMast = [new(-4.3f, -3.8f), new(0.6f, -3.8f)];

    public required Character Lui { get; init; }
    public required Node Table { get; init; }
    public required Node MastTop { get; init; }

    private SoundSource SeaSound { get; } = SceneSound.Create("sea", loop: true);

    protected override void Begin()
    {
        SeaSound.Play();
        SkipController.Show();
        SkipController.SetSceneToLoad(Scenes.RaccoonPainting);
        Lui.Play(Motions.Walk);
        Lui.Node.Follow(WayToTheMast, 2).Eased(Ease.Linear).OnComplete(LookUpTheMast);
        // Runs alongside the walk. Await holds the exit until the zoom tween returned by
        // ZoomToTable has ended; skipping leads to the same scene.
        Speech.OnGameTime().Say("wm-279").Say("wm-280").Await(ZoomToTable).Then(() => Exit.To(Scenes.RaccoonPainting));
    }

    private void LookUpTheMast()
    {
        PointAt(MastTop, then: Motions.Think);
        // The camera's place is taken before it moves, because the last step brings it back there.
        var (camera, onDeck) = (Camera.Main.Node, Camera.Main.Position);
        // Wait 0.3, rise 1.2, rest 0.8, return 1.2: the look takes about 3.5 seconds.
        Story.OnGameTime().Wait(0.3f).Await(() => camera.MoveTo(MastTop.Position - new Vector2(2, 1.6f), 1.2f).Eased(Ease.InOutSine))
            .Wait(0.8f).Then(() => camera.MoveTo(onDeck, 1.2f).Eased(Ease.InOutSine));
    }

    private Tween ZoomToTable()
    {
        Lui.Face(Table.Position);
        PointAt(Table, then: Motions.Clap);
        Camera.Main.Node.MoveTo(Table.Position, ZoomSeconds);
        return Camera.Main.ZoomTo(3, ZoomSeconds);
    }

    /// <summary>
    /// Aim is set before the pointing clip starts, and the clip given as then follows it.
    /// </summary>
    private void PointAt(Node thing, Clip then)
    {
        Lui.Aim = thing.Position;
        Lui.Play(Motions.Point, then);
    }
}
