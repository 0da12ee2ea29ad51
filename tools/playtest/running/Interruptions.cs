namespace Wumble.Playtest;

/// <summary>What comes between two scenes and has to be closed with a finger: full-screen ads and the rate-me dialog.</summary>
internal static class Interruptions
{
    private static readonly string[] ClosingButtons = ["close"];

    public static void Close(Stage stage)
    {
        foreach (var button in ClosingButtons)
        {
            if (Ui.PointOn(button) is not { } point)
                continue;
            stage.Act($"tap {button}", point);
            new Hand(stage.Step).Tap(point);
            stage.Wait(1);
        }
    }
}
