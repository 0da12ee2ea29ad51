using Wumble.Sets;

/// <summary>Lui finds his mast bare, and the camera turns to the painting table.</summary>
public sealed class UpperDeckController : SceneController
{
    /// <summary>Seconds of the zoom to the table.</summary>
    private const float _scalingTime = 4;

    /// <summary>Lui's walk from the cabin's door to the mast, with no fixture of the deck cut at the screen's edges.</summary>
    public static (Vector2 Centre, float Size) OpeningFrame => Room.Between(Deck.LeftGaps, Deck.RightGaps, -0.2f, 4.2f, Deck.Painted);

    private static readonly Vector2[] WayToTheMast = [new(-4.3f, -3.8f), new(0.6f, -3.8f)];

    private readonly SoundSource _seaSource = SceneSound.Create("sea", loop: true);

    public required Character Lui { get; init; }
    public required Node _table { get; init; }
    public required Node MastTop { get; init; }

    protected override void Begin()
    {
        _seaSource.Play();
        SkipController.Show();
        SkipController.SetSceneToLoad(Scenes.RaccoonPainting);
        Lui.Play(Motions.Walk);
        Lui.Node.Follow(WayToTheMast, 2).Eased(Ease.Linear).OnComplete(LookUpTheMast);
        Speech.OnGameTime().Say("wm-279").Say("wm-280").Await(ZoomToTable).Then(() => Exit.To(Scenes.RaccoonPainting));
    }

    private void LookUpTheMast()
    {
        PointAt(MastTop, then: Motions.Think);
        var (camera, onDeck) = (Camera.Main.Node, Camera.Main.Position);
        Story.OnGameTime().Wait(0.3f).Await(() => camera.MoveTo(MastTop.Position - new Vector2(2, 1.6f), 1.2f).Eased(Ease.InOutSine))
            .Wait(0.8f).Then(() => camera.MoveTo(onDeck, 1.2f).Eased(Ease.InOutSine));
    }

    private Tween ZoomToTable()
    {
        Lui.Face(_table.Position);
        PointAt(_table, then: Motions.Clap);
        Camera.Main.Node.MoveTo(_table.Position, _scalingTime);
        return Camera.Main.ZoomTo(3, _scalingTime);
    }

    private void PointAt(Node thing, Clip then)
    {
        Lui.Aim = thing.Position;
        Lui.Play(Motions.Point, then);
    }
}
