namespace Wumble.Bake.Tests;

public sealed class CommittedSoundsTests
{
    [Fact]
    public void EverySourceIsBakedAsItNowStands()
    {
        using var speech = new ShapedSpeechEngine(Voices.Folder, Respellings.Read(Voices.Content.Respellings));
        var recipes = Cookbook.Read(Voices.Content, speech);

        Assert.NotEmpty(recipes);
        Assert.Empty(recipes.Where(recipe => Stamp.Read(recipe.File) != Stamp.Of(recipe)).Select(recipe => recipe.File));
    }
}
