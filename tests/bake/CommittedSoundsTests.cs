namespace Wumble.Bake.Tests;

public sealed class CommittedSoundsTests
{
    [Fact]
    public void EverySourceIsBakedAsItNowStands()
    {
        var recipes = Cookbook.Read(ContentFolder.Find(AppContext.BaseDirectory), new ShapedSpeechEngine());

        Assert.NotEmpty(recipes);
        Assert.Empty(recipes.Where(recipe => Stamp.Read(recipe.File) != Stamp.Of(recipe)).Select(recipe => recipe.File));
    }
}
