using System.Text.RegularExpressions;
using Kwen;
using Kwen.SceneManagement;

namespace Wumble.Playtest;

/// <summary>Leaves a scene in mid-story through the pause panel, and checks that nothing of it lives on.</summary>
internal static partial class Departure
{
    private const float StaySeconds = 20;
    private const float LongestWaitSeconds = 10;

    /// <summary>The lines of the story are named after their speaker, such as "wm-83".</summary>
    [GeneratedRegex(@"^[a-z]{2}-\d")]
    private static partial Regex StoryLine { get; }

    /// <summary>All but the music: a radio in a room may play the same song as the map.</summary>
    private static IEnumerable<SoundSource> Sounds => Mixer.Playing.Where(source => !Stage.IsMusic(source));

    public static void GoToTheMap(Stage stage)
    {
        var (scene, progress) = (Stage.Scene, Stage.Progress);
        var loops = Sounds.Where(source => source.Loop).Select(source => source.Clip).ToHashSet();
        Press(stage, "pause");
        // The story may have ended the scene while the finger was on its way.
        var tooLate = Stage.Scene != scene || SceneLoaderBase.IsLoadingLevel();
        if (!tooLate)
            Press(stage, "home");
        stage.AwaitSceneAfter(scene);
        if (tooLate)
            return;
        for (var end = Clock.RealNow + StaySeconds; Clock.RealNow < end; stage.Step())
        {
            if (Stage.Scene != nameof(Scenes.MainMenu) || Stage.Progress != progress)
                throw new PlayFailure($"{scene} moved the story on after it was left.");
            if (Sounds.FirstOrDefault(source => loops.Contains(source.Clip) || StoryLine.IsMatch(source.Clip!.Name)) is { } ghost)
                throw new PlayFailure($"{ghost.Clip} of {scene} is heard on the map.");
        }
        if (Mixer.Paused || Clock.Scale != 1)
            throw new PlayFailure("The game is still paused on the map.");
    }

    private static void Press(Stage stage, string button)
    {
        Vector2? point;
        for (var end = Clock.RealNow + LongestWaitSeconds; (point = Ui.PointOn(button)) is null; stage.Step())
        {
            if (Clock.RealNow > end)
                throw new PlayFailure($"There is no \"{button}\" button to press.");
        }
        stage.Act($"tap {button}", point.Value);
        new Hand(stage.Step).Tap(point.Value);
        stage.Wait(1);
    }
}
