/*
 * Moves the rectangle's upper right anchor, so a progress of 0.5 puts it halfway across.
 */
namespace Kwen.SceneManagement;

/// <summary>Widens its node's rectangle.</summary>
public class LoadingProgressRect : LoadingWidget
{
    private UiRect transform = null!;

    protected override void OnWake() => transform = Node.Need<UiRect>();

    protected override void Show(float progress) => transform.AnchorMax = new(progress, 1);
}
