namespace Kwen;

/// <summary>Comes in only when a load drags on: most take a few frames, and it would flicker.</summary>
internal sealed class LoadingScreen : Component
{
    private const float Patience = 0.4f, FadeIn = 0.3f;

    private float shownAt;

    protected override void OnWake()
    {
        var sun = Node.Need<UiRect>().Child("sun").Pin(Anchor.Centre, new(0, 40), new(220));
        sun.Add(new Image { Picture = Art.Picture("ui/kit", "sun") });
        sun.Add(new EndlessRotation { speed = new(0, 0, -0.8f) });
    }

    protected override void OnEnable() => (shownAt, Node.Alpha) = (Clock.RealNow, 0);

    protected override void OnStep() => Node.Alpha = Math.Clamp((Clock.RealNow - shownAt - Patience) / FadeIn, 0, 1);
}
