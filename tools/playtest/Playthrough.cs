using Kwen;

namespace Wumble.Playtest;

/// <summary>Plays the real game from its start-up on. The game keeps static state: one run to a process or load context.</summary>
public static class Playthrough
{
    /// <summary>The map's windows in the order of the story, each with the progress that it must lead to.</summary>
    private static readonly (string Window, int Progress)[] Chapters =
        [("mom", 1), ("dad", 2), ("jim", 3), ("lyalya", 4), ("dining", 5), ("dressing", 6)];

    private static readonly string[] Quests = ["raccon_lui", "raccon_mary", "raccon_dad"];

    /// <summary>Plays one scene until the next has opened, telling the diary what is done and heard.</summary>
    public static PlayResult Scene(PlayOptions options, TextWriter diary)
    {
        var stage = new Stage(options, diary);
        return stage.Run(() => new Visit(stage).Play(Walkthroughs.For(Stage.Scene)));
    }

    /// <summary>The same for a walkthrough from another assembly, which may bring scenes of its own.</summary>
    public static PlayResult Scene(PlayOptions options, TextWriter diary, Walkthrough walkthrough)
    {
        var stage = new Stage(options, diary) { Assemblies = [walkthrough.GetType().Assembly] };
        return stage.Run(() => new Visit(stage).Play(walkthrough));
    }

    public static PlayResult Story(PlayOptions options, TextWriter diary)
    {
        var stage = new Stage(options, diary);
        return stage.Run(() => PlayStory(stage));
    }

    internal static void PlayStory(Stage stage)
    {
        foreach (var (window, progress) in Chapters)
        {
            Enter(stage, window);
            if (Stage.Progress < progress)
                throw new PlayFailure($"The chapter behind \"{window}\" ended at progress {Stage.Progress}, not {progress}.");
        }
        foreach (var quest in Quests)
            Enter(stage, quest);
    }

    private static void Enter(Stage stage, string window)
    {
        new Visit(stage, withMonkey: false).Play(new MainMenuWalkthrough { Window = window });
        while (Stage.Scene != nameof(Scenes.MainMenu))
            new Visit(stage).Play(Walkthroughs.For(Stage.Scene));
    }
}
