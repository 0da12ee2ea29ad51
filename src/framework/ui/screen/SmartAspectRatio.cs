namespace Kwen;

/// <summary>Zooms its node's camera for the shape of the screen and removes itself; a resized window corrects that zoom.</summary>
public class SmartAspectRatio : Component
{
    private const float Tolerance = 1e-5f;

    public int defaultAspectX = 16;
    public int defaultAspectY = 9;

    /// <summary>From the widest shape down; the first that is not wider than the screen counts.</summary>
    public Aspect[] aspects =
        [new(13, 6, 1), new(37, 18, 1), new(18, 9, 1), new(16, 9, 0), new(17, 10, 2), new(16, 10, 2), new(3, 2, 1), new(4, 3, 1)];

    private float appliedZoom = 1;

    public static float SizeForAspect(float size, float aspect, float fraction, float defaultAspect) =>
        size * defaultAspect / ((defaultAspect - aspect) * (1 - fraction * 0.5f) + aspect);

    protected override void OnWake()
    {
        Apply();
        Screen.Resized += Apply;
        Node.Scene.OnEnd(() => Screen.Resized -= Apply);
        Destroy();
    }

    private void Apply()
    {
        var zoom = Zoom();
        Node.Need<Camera>().Size *= zoom / appliedZoom;
        appliedZoom = zoom;
    }

    private float Zoom()
    {
        var landscape = Screen.Height < Screen.Width;
        var ratio = landscape ? Screen.Aspect : 1 / Screen.Aspect;
        var defaultRatio = landscape ? (float)defaultAspectX / defaultAspectY : (float)defaultAspectY / defaultAspectX;
        if (MathF.Abs(ratio - defaultRatio) < Tolerance)
            return 1;
        var hundredths = MathF.Round(ratio * 100);
        var fraction = Array.Find(aspects, aspect => aspect.x * 100 / aspect.y <= hundredths).type;
        return fraction == 0 ? 1 : SizeForAspect(1, Screen.Aspect, fraction, defaultRatio);
    }

    /// <summary>A shape of screen and how much of the adjustment it gets: 0 none, 2 all.</summary>
    public readonly record struct Aspect(int x, int y, float type);
}
