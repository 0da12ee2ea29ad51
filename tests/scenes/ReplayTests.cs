/*
 * Checks that a run can be repeated from its seed. Frames plays the kitchen with monkey touches
 * and returns one hash for each file the run wrote, in name order; two runs of seed 7 must agree
 * and seed 8 must differ.
 */
using System.Security.Cryptography;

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
        // The three runs overlap, so each needs a folder of its own.
        var folder = Directory.CreateTempSubdirectory("wumble-replay-");
        try
        {
            await Played.Run("play", "WumbleKitchenMom", "--seed", $"{seed}", "--monkey", "6", "--size", "480x270", "--shots", $"{folder}");
            var pictures = Directory.GetFiles(folder.FullName).Order().Select(File.ReadAllBytes);
            return [.. pictures.Select(picture => Convert.ToHexString(SHA256.HashData(picture)))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
