/*
 * Plays a scene at both ages, each once plainly and once with the monkey, as four runs at once.
 * The two runs of an age must reach the same place with the same progress, though the monkey's
 * also has another language and screen size.
 */
using Wumble.Playtest;

namespace Wumble.SceneTests;

public class WalkthroughTests
{
    private const int MonkeySeconds = 20;

    /// <summary>How much longer than its own seconds the monkey may hold a scene up.</summary>
    private const int SlackSeconds = 15;

    /// <summary>
    /// LeavingTests draws its cases from this list too.
    /// </summary>
    public static TheoryData<string> Scenes => [.. Walkthroughs.Scenes.Where(scene => scene != nameof(Kwen.Scenes.MainMenu))];

    [Theory]
    [MemberData(nameof(Scenes))]
    public Task ASceneEndsByItsStoryAtBothAgesWhateverTheMonkeyDid(string scene) => Task.WhenAll(Play(scene, "two"), Play(scene, "five"));

    private static async Task Play(string scene, string age)
    {
        var runs = await Task.WhenAll(
            Played.Run("play", scene, "--age", age),
            Played.Run("play", scene, "--age", age, "--monkey", $"{MonkeySeconds}", "--lang", "Russian", "--size", "1024x768"));
        var (plain, mashed) = (runs[0].Result, runs[1].Result);
        Assert.Equal((plain.Reached, plain.Progress), (mashed.Reached, mashed.Progress));
        // Time is compared only if the diary mentions a skip timer: after a plain run of 60
        // seconds, the monkey's must stay under 95.
        if (runs[1].Diary.Any(line => line.Contains("skip timer")))
            Assert.True(mashed.GameSeconds < plain.GameSeconds + MonkeySeconds + SlackSeconds, $"Stuck after the monkey at age {age}.");
    }
}
