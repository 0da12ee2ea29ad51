namespace Game;

/// <summary>
/// Helps a child who waits on the title: the finger points at the play button, and then at the younger age. It taps a few
/// times and rests until it comes again, so that the title can be still between.
/// </summary>
internal static class TitleHint
{
    private const float Patience = 6;
    private const int Taps = 2;

    public static void PointAt(Button button)
    {
        FingerHelperController.Hide();
        FingerHelperController.Show(Camera.Main.ScreenToWorld(button.Node.Need<UiRect>().ScreenBounds.Centre), Patience, taps: Taps);
    }
}
