/*
 * Turns the held pointer into brush strokes on the flag. Each Step either paints from the last
 * point to the current one or, once the pointer is let go, sends the brush home and hints at the
 * barest band. When the painted flag has faded out, the surface raises paintFinished, and Finish
 * ends the scene.
 */
using Kwen.Audio;

/// <summary>The brush follows the finger and paints the flag, until the finished picture comes through.</summary>
public sealed class RaccoonPaintingController : SceneController
{
    private const string Swish = "metla";
    private const float HintDelay = 3;

    private Vector2 startBrushPos;
    /// <summary>
    /// Null while no stroke is under way.
    /// </summary>
    private Vector2? lastPoint;
    private bool finish;

    public required PaitingTexture _texture { get; init; }
    public required Node brush { get; init; }
    public required Particles Sparkles { get; init; }

    /// <summary>
    /// The event is static, so a controller that stayed subscribed would be kept alive and called
    /// for later paintings.
    /// </summary>
    protected override void OnEnable() => PaitingTexture.paintFinished += Finish;

    protected override void OnDisable() => PaitingTexture.paintFinished -= Finish;

    protected override void Begin()
    {
        startBrushPos = brush.Position;
        ShowWhereToPaint();
    }

    protected override void Step()
    {
        if (finish)
            return;
        // Moving onto the interface ends the stroke just as letting go does.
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
        // Stops a return flight that would pull the brush off the finger.
        brush.KillTweens();
        brush.Position = point;
        // A pause may have hidden the end of the stroke before.
        _texture.Stroke(Pointer.Pressed ? point : lastPoint ?? point, point);
        lastPoint = point;
    }

    private void PutBrushBack()
    {
        lastPoint = null;
        brush.MoveTo(startBrushPos, 0.3f);
        AudioControllerBase.StopSound(Swish);
        // Already true during the fade, so no hint appears over a finished picture.
        if (!_texture._finishPaint)
            ShowWhereToPaint();
    }

    private void ShowWhereToPaint()
    {
        var (from, to) = _texture.BarestRow();
        Hints.Swipe(from, to, HintDelay, 1.4f);
    }

    private void Finish()
    {
        finish = true;
        PutBrushBack();
        Sparkles.Play();
        Sounds.Effect("sparkle");
        Story.Say("wm-283", pause: 1).Then(() => Exit.To(Scenes.RaccoonLuiFinalScene));
    }
}
