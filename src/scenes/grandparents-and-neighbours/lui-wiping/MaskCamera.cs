/*
 * Wipes dust by drawing holes into a small mask. Init must come first, as it ties the mask to the
 * dust and measures the area that touches are scaled by. Process turns a touch into newHole, and
 * OnLateStep joins it to the hole before, stamps the band and measures the share wiped. Past the
 * threshold, ShowImage starts a fade that Process carries on until the picture is clear.
 */
using Kwen.Audio;

/// <summary>Stamps the eraser into the small mask that cuts holes in the dust, and shows the picture when enough is wiped.</summary>
public sealed class MaskCamera : InputBase
{
    private const string Swish = "metla";
    private const int Width = 100, Height = 75, StampsPerEraser = 5;
    /// <summary>
    /// The mask has 100 × 75 = 7,500 pixels, so a share of 0.26 is reached at 1,950 stamped ones.
    /// </summary>
    private const float EraserScale = 9, ShareToShow = 0.26f, ShowingSeconds = 1;

    private readonly RenderTarget mask = new(Width, Height);
    private readonly Cues story = new();
    private Rect area;
    /// <summary>
    /// Both are shares of the dust's area, from 0 to 1, and null when there was no wipe.
    /// </summary>
    private Vector2? newHole, lastHole;
    /// <summary>
    /// Seconds since the fade began, or null when none is running.
    /// </summary>
    private float? showingFor;

    public static MaskCamera Instance { get; private set; } = null!;

    /// <summary>It rests at its parent.</summary>
    public required Node brush { get; init; }

    /// <summary>The dust that the brush raises.</summary>
    public required Particles Puffs { get; init; }

    public required Collider backgroundCollider { get; init; }
    public required TextureSprite dust { get; init; }

    /// <summary>A still picture of the dust, which the real one replaces at the start.</summary>
    public required Node dust1 { get; init; }

    public required PixelTexture Eraser { get; init; }

    public bool IsImageShown { get; private set; }

    public bool IsDusty => !IsImageShown && showingFor is null;

    /// <summary>
    /// The scale is reset before WorldBounds is read; the other way round, area would be measured
    /// at the old scale.
    /// </summary>
    public void Init()
    {
        Release();
        (dust.Node.LocalScale, dust.Node.Alpha, dust.Holes) = (Vector2.One, 1, mask);
        (area, newHole, lastHole) = (dust.WorldBounds, null, null);
        (dust.Node.Active, dust1.Active) = (true, false);
        mask.Clear();
    }

    public void Release() => (IsImageShown, showingFor) = (false, null);

    public void Process()
    {
        // A running fade takes precedence, so no wiping happens during it.
        if (showingFor is { } seconds)
            Fade(seconds + Clock.Delta);
        else if (!IsImageShown && Pointer.Held && Physics.At(Finger.Point) == backgroundCollider)
            Wipe(InputManager.Instance.GetTouchPosition());
        if (Pointer.Released)
            AudioControllerBase.StopSound(Swish);
    }

    public void ShowImage()
    {
        Sounds.ReleaseVoices();
        story.Say("wm-283", pause: 1).Then(() => Exit.To(Scenes.RaccoonLuiFinalScene));
        (IsImageShown, showingFor) = (false, 0);
    }

    protected override void OnWake() => Instance = this;

    /// <summary>
    /// Shifts the holes by one frame and consumes newHole. A fresh press, or a frame without a
    /// wipe, breaks the band, so separate touches are not joined by a line.
    /// </summary>
    protected override void OnLateStep()
    {
        (var before, lastHole, newHole) = (Pointer.Pressed ? null : lastHole, newHole, null);
        if (!IsDusty || lastHole is not { } hole)
            return;
        Stamp(before ?? hole, hole);
        using var stamped = mask.ReadPixels();
        if ((float)stamped.CountVisible() / (Width * Height) >= ShareToShow)
            ShowImage();
    }

    /// <summary>
    /// The eraser is disposed here too, so whoever passes it in gives up ownership.
    /// </summary>
    protected override void OnDestroy()
    {
        mask.Dispose();
        Eraser.Dispose();
    }

    private void Wipe(Vector2 point)
    {
        if (!area.Contains(point))
            return;
        if (!AudioControllerBase.IsSoundPlaying(Swish))
            Sounds.Effect(Swish, 0.2f);
        newHole = (point - area.Min) / area.Size;
    }

    /// <summary>All along the finger's way since the last frame, so that a fast wipe leaves a band and no row of spots.</summary>
    private void Stamp(Vector2 from, Vector2 to)
    {
        var size = new Vector2(Eraser.Width, Eraser.Height) / EraserScale / new Vector2(Width, Height);
        // Counts five stamps per eraser length travelled: a way two erasers long gets 10, and a
        // finger at rest still gets 1. The loop starts at 1 because the frame before has already
        // stamped the starting point.
        var stamps = Math.Max(1, (int)MathF.Ceiling(((to - from) / size).Length() * StampsPerEraser));
        for (var i = 1; i <= stamps; i++)
            mask.DrawQuad(Eraser, Rect.Around(Vector2.Lerp(from, to, (float)i / stamps), size));
    }

    private void Fade(float seconds)
    {
        // The dust drops to half strength at once and then fades evenly: 0.25 after half a second,
        // 0 after one.
        dust.Node.Alpha = float.Lerp(0.5f, 0, Math.Min(1, seconds / ShowingSeconds));
        IsImageShown = seconds >= ShowingSeconds;
        showingFor = IsImageShown ? null : seconds;
    }
}
