using System.Security.Cryptography;
using Wumble.Playtest;

namespace Wumble.SceneTests;

public class ReplayTests
{
    [Fact]
    public async Task TheSameSeedAndTouchesGiveTheSameFrames()
    {
        var runs = await Task.WhenAll(Frames(seed: 7), Frames(seed: 7), Frames(seed: 8));
        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    private static async Task<string[]> Frames(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("wumble-replay-");
        try
        {
            var scene = Walkthroughs.Scenes.Last();
            // The pictures are what counts here; whether the scene passes is another test's concern.
            await Executable.Run("Wumble.Playtest", ["play", scene, "--seed", $"{seed}", "--monkey", "6", "--size", "480x270", "--shots", folder.FullName]);
            return [.. Directory.GetFiles(folder.FullName).Order().Select(file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
