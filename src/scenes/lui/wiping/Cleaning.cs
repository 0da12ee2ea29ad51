/// <summary>Drives the wiping game: the touches, the brush, the mask, and the end once the picture is shown.</summary>
public sealed class Cleaning : BaseController
{
    /// <summary>The share of its way that the brush goes each frame.</summary>
    private const float BrushPace = 0.3f;

    /// <summary>From the middle of the dust, as shares of its height.</summary>
    private static readonly float[] Bands = [0, 0.16f, -0.16f, 0.32f, -0.32f];

    /// <summary>The ending has run.</summary>
    private bool animating;

    /// <summary>The game is over: the brush no longer follows the finger.</summary>
    private bool b_end;

    private int strokes;

    public static Cleaning Instance { get; private set; } = null!;

    /// <summary>Comes to its parent's origin a while after the picture is shown.</summary>
    public Node? process { get; init; }

    /// <summary>While it is set, <see cref="NextLevel"/> begins anew.</summary>
    public bool finish { get; set; }

    /// <summary>A burst over the picture when it is shown.</summary>
    public required Particles Sparkles { get; init; }

    private static MaskCamera Mask => MaskCamera.Instance;

    public override void Init()
    {
        Release();
        Mask.Init();
        animating = b_end = finish = false;
        ShowNextStroke(2);
    }

    public override void Release() => Mask.Release();

    public override void Process()
    {
        if (Pointer.Pressed && !Press())
            return;
        var brush = Mask.brush;
        brush.Position = Vector2.Lerp(brush.Position, Pointer.Held && !b_end ? Finger.Point : brush.Parent!.Position, BrushPace);
        if (Pointer.Released)
            Lift();
        if (Mask.IsImageShown && !animating)
            Animating();
        if (!b_end)
            Mask.Process();
    }

    public void NextLevel()
    {
        if (finish)
            Init();
    }

    /// <summary>The end: the brush goes home and the mask rests.</summary>
    public void Animating()
    {
        animating = b_end = true;
        process?.MoveLocalTo(Vector2.Zero, 0).Delayed(4);
        Mask.Puffs.Stop();
        Sparkles.Play();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        InputManager.Instance.Init();
        Init();
        Sounds.Say("lui-wipe");
    }

    protected override void OnStep()
    {
        if (PauseManager.IsPaused() || Exit.IsUnderWay)
            return;
        InputManager.Instance.Process();
        Process();
    }

    /// <summary>False when the press has met nothing.</summary>
    private bool Press()
    {
        Hints.Hide();
        if (!b_end)
            Mask.Puffs.Play();
        var hit = Physics3D.UnderPointer(InputManager.RayLength);
        if (hit is { Node.Tag: "animeb" })
            hit.Node.Destroy();
        return hit is not null;
    }

    private void Lift()
    {
        Mask.Puffs.Stop();
        if (Mask.IsDusty)
            ShowNextStroke(4);
    }

    // Each time across another band: a child who copies one and the same stroke would never wipe enough.
    private void ShowNextStroke(float delay)
    {
        var (dust, band) = (Mask.dust.WorldBounds, Bands[strokes++ % Bands.Length]);
        Hints.Swipe(dust.Centre + dust.Size * new Vector2(-0.33f, band), dust.Centre + dust.Size * new Vector2(0.33f, band), delay, 1.2f);
    }
}
