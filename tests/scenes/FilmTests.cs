namespace Wumble.SceneTests;

public class FilmTests
{
    [Fact]
    public async Task AFilmHoldsEveryOtherFrameOfItsStretchAndOnlyThose()
    {
        var folder = Directory.CreateTempSubdirectory("wumble-film-");
        try
        {
            // The mother walks into the kitchen in these seconds, so no two frames in a row are alike.
            await Played.Run("play", "WumbleKitchenMom", "--size", "480x270", "--shots", $"{folder}", "--film", "0.5:1");
            var film = Path.Combine(folder.FullName, "film-0.5");
            var frames = Directory.GetFiles(film, "0*.png").Order().Select(File.ReadAllBytes).ToList();

            Assert.Equal(30, frames.Count);
            Assert.True(File.Exists(Path.Combine(film, "sheet.png")));
            Assert.DoesNotContain(frames.Zip(frames.Skip(1)), pair => pair.First.SequenceEqual(pair.Second));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
