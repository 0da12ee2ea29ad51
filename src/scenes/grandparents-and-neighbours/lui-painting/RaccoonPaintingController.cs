/*
 * Turns the held pointer into strokes on Picture and sends the brush home whenever the pointer is
 * lifted or moves over the interface. Step does this each frame until Picture raises
 * paintFinished, after its fade; Finish then plays the ending and changes scene.
 */
using Kwen.Audio;

/// <summary>The brush follows the finger and paints the flag, until the finished picture comes through.</summary>
public sealed class RaccoonPaintingController : SceneController
{
    private const string Swish = "metla";
    private const float HintDelay = 3;

    private Vector2 brushHome;
    /// <summary>
    /// Null while the brush is at rest, which is how Step knows whether it still has to be put
    /// back.
    /// </summary>
    private Vector2? lastPoint;
    private bool finished;

    public required PaitingTexture Picture { get; init; }
    public required Node Brush { get; init; }
    public required Particles Sparkles { get; init; }

    /// <summary>
    /// The event is static, so without the matching removal in OnDisable it would keep calling a
    /// controller that is gone.
    /// </summary>
    protected override void OnEnable() => PaitingTexture.paintFinished += Finish;

    protected override void OnDisable() => PaitingTexture.paintFinished -= Finish;

    protected override void Begin()
    {
        brushHome = Brush.Position;
        ShowWhereToPaint();
    }

    protected override void Step()
    {
        if (finished)
            return;
        if (Pointer.Held && !Ui.IsPointerOver)
            Paint(Finger.Point);
        else if (lastPoint is not null)
            PutBrushBack();
    }

    private void Paint(Vector2 point)
    {
        if (lastPoint is null)
            Hints.Hide();
        if (!AudioControllerBase.IsSoundPlaying(Swish))
            Sounds.Effect(Swish);
        // Stops the flight home that PutBrushBack may have started, which would otherwise pull
        // against the finger.
        Brush.KillTweens();
        Brush.Position = point;
        // A pause may have hidden the end of the stroke before.
        Picture.Stroke(Pointer.Pressed ? point : lastPoint ?? point, point);
        lastPoint = point;
    }

    private void PutBrushBack()
    {
        lastPoint = null;
        Brush.MoveTo(brushHome, 0.3f);
        AudioControllerBase.StopSound(Swish);
        // The picture counts as finished before its fade begins, so no new hint appears during the
        // fade or from Finish.
        if (!Picture.IsFinished)
            ShowWhereToPaint();
    }

    private void ShowWhereToPaint()
    {
        var (from, to) = Picture.BarestRow();
        Hints.Swipe(from, to, HintDelay, 1.4f);
    }

    private void Finish()
    {
        finished = true;
        PutBrushBack();
        Sparkles.Play();
        Sounds.Effect("sparkle");
        Story.Say("wm-283", pause: 1).Then(() => Exit.To(Scenes.RaccoonLuiFinalScene));
    }
}
