/*
 * Builds a turning sun and a progress bar once on waking, then sets its opacity at each step from
 * the real time since it was last enabled.
 */
using Kwen.SceneManagement;

namespace Kwen;

/// <summary>Comes in only when a load drags on: most take a few frames, and it would flicker.</summary>
internal sealed class LoadingScreen : Component
{
    private const float Patience = 0.4f, FadeIn = 0.3f;

    private float shownAt;

    protected override void OnWake()
    {
        var screen = Node.Need<UiRect>();
        var sun = screen.Child("sunrise").Pin(Anchor.Centre, new(0, 70), new(280));
        Kit.Image(sun, "loading", new(280)).Rect.Add(new EndlessRotation { speed = new(0, 0, -0.8f) });
        Kit.Image(sun, "sun", new(168));

        var bar = Kit.ProgressBar(screen, 420);
        // The bar sits inside a parent node, and that parent is what has to be moved.
        bar.Node.Parent!.Need<UiRect>().AnchoredPosition = new(0, -130);
        bar.Rect.Add<LoadingIndicator>();
    }

    protected override void OnEnable() => (shownAt, Node.Alpha) = (Clock.RealNow, 0);

    /// <summary>
    /// Opacity is 0 up to 0.4 seconds, 0.5 at 0.55 and 1 from 0.7 on.
    /// </summary>
    protected override void OnStep() => Node.Alpha = Math.Clamp((Clock.RealNow - shownAt - Patience) / FadeIn, 0, 1);
}
