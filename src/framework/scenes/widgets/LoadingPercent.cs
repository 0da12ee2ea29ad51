/*
 * Writes each reported progress with one decimal, so 0.256 becomes 25.6 %.
 */
using System.Globalization;

namespace Kwen.SceneManagement;

/// <summary>Writes a percentage into its node's label.</summary>
public class LoadingPercent : LoadingWidget
{
    private Label percent_field = null!;

    protected override void OnWake() => percent_field = Node.Need<Label>();

    /// <summary>
    /// Replaces the base's Show(0), which would write a zero percentage.
    /// </summary>
    protected override void Clear() => percent_field.Text = "";

    protected override void Show(float progress) => percent_field.Text = progress.ToString("P1", CultureInfo.InvariantCulture);
}
