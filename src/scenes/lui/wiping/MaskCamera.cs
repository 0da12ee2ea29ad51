using Kwen.Audio;

/// <summary>Stamps the eraser into the small mask that cuts holes in the dust, and shows the picture when enough is wiped.</summary>
public sealed class MaskCamera : InputBase
{
    private const string Swish = "metla";
    private const int StampsPerEraser = 5;

    /// <summary>The mask's size in pixels.</summary>
    private const int width = 100, height = 75;

    /// <summary>The eraser's pixels to one pixel of the mask.</summary>
    private const float scale = 9;

    private const float percent_to_show = 0.26f, showing_time = 1;

    private readonly RenderTarget mask = new(width, height);
    private readonly Cues story = new();

    /// <summary>The dust's bounds in the world.</summary>
    private Rect screen_rect;

    private Vector2? newHolePosition, lastHole;
    private bool image_showing, image_shown;

    /// <summary>Seconds into the dust's fade.</summary>
    private float cur_time;

    public static MaskCamera Instance { get; private set; } = null!;

    /// <summary>It rests at its parent.</summary>
    public required Node brush { get; init; }

    /// <summary>The dust that the brush raises.</summary>
    public required Particles Puffs { get; init; }

    public required Collider backgroundCollider { get; init; }
    public required TextureSprite dust { get; init; }

    /// <summary>A still picture of the dust, which the real one replaces at the start.</summary>
    public required Node dust1 { get; init; }

    /// <summary>The stamp that wipes.</summary>
    public required PixelTexture eraser_material { get; init; }

    public bool IsImageShown => image_shown;

    public bool IsDusty => !image_shown && !image_showing;

    public void Init()
    {
        Release();
        (dust.Node.LocalScale, dust.Node.Alpha, dust.Holes) = (Vector2.One, 1, mask);
        (screen_rect, newHolePosition, lastHole) = (dust.WorldBounds, null, null);
        (dust.Node.Active, dust1.Active) = (true, false);
        mask.Clear();
    }

    public void Release() => image_shown = image_showing = false;

    public void Process()
    {
        if (image_showing)
            Fade();
        else if (!image_shown && Pointer.Held && Physics.At(Finger.Point) == backgroundCollider)
            Wipe(InputManager.Instance.GetTouchPosition());
        if (Pointer.Released)
            AudioControllerBase.StopSound(Swish);
    }

    public void ShowImage()
    {
        Sounds.ReleaseVoices();
        story.Say("wm-283", pause: 1).Then(() => Exit.To(Scenes.RaccoonLuiFinalScene));
        (image_shown, image_showing, cur_time) = (false, true, 0);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnLateStep()
    {
        (var before, lastHole, newHolePosition) = (Pointer.Pressed ? null : lastHole, newHolePosition, null);
        if (!IsDusty || lastHole is not { } hole)
            return;
        Stamp(before ?? hole, hole);
        using var stamped = mask.ReadPixels();
        if ((float)stamped.CountVisible() / (width * height) >= percent_to_show)
            ShowImage();
    }

    protected override void OnDestroy()
    {
        mask.Dispose();
        eraser_material.Dispose();
    }

    private void Wipe(Vector2 point)
    {
        if (!screen_rect.Contains(point))
            return;
        if (!AudioControllerBase.IsSoundPlaying(Swish))
            Sounds.Effect(Swish, 0.2f);
        newHolePosition = (point - screen_rect.Min) / screen_rect.Size;
    }

    /// <summary>All along the finger's way since the last frame, so that a fast wipe leaves a band and no row of spots.</summary>
    private void Stamp(Vector2 from, Vector2 to)
    {
        var size = new Vector2(eraser_material.Width, eraser_material.Height) / scale / new Vector2(width, height);
        var stamps = Math.Max(1, (int)MathF.Ceiling(((to - from) / size).Length() * StampsPerEraser));
        for (var i = 1; i <= stamps; i++)
            mask.DrawQuad(eraser_material, Rect.Around(Vector2.Lerp(from, to, (float)i / stamps), size));
    }

    private void Fade()
    {
        cur_time += Clock.Delta;
        dust.Node.Alpha = float.Lerp(0.5f, 0, Math.Min(1, cur_time / showing_time));
        image_shown = cur_time >= showing_time;
        image_showing = !image_shown;
    }
}
