namespace Game;

/// <summary>Helps a child who waits on the title: the finger points at the play button, and then at the younger age.</summary>
internal static class TitleHint
{
    private const float Patience = 6;

    public static void PointAt(Button button)
    {
        FingerHelperController.Hide();
        FingerHelperController.Show(Camera.Main.ScreenToWorld(button.Node.Need<UiRect>().ScreenBounds.Centre), Patience);
    }
}
