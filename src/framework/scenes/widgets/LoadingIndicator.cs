/*
 * Passes the progress that LoadingWidget reports to the FillAmount of the image found on waking.
 */
namespace Kwen.SceneManagement;

/// <summary>Fills its node's image.</summary>
public class LoadingIndicator : LoadingWidget
{
    private Image indicator = null!;

    protected override void OnWake() => indicator = Node.Need<Image>();

    protected override void Show(float progress) => indicator.FillAmount = progress;
}
