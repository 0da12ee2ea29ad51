namespace Wumble.SceneTests;

public class GrandmothersKitchenTests
{
    /// <summary>The kitchen is left while Grandmother walks out; her praise, longest in Russian, must not be cut off by the end.</summary>
    [Theory]
    [InlineData("two")]
    [InlineData("five")]
    public async Task GrandmothersPraiseIsSaidToItsEndBeforeTheKitchenIsLeft(string age)
    {
        var played = await Played.Run("play", "WumbleGrandsKitchenMom", "--age", age, "--lang", "Russian");

        Assert.Contains(played.Sounds, sound => sound.Clip == "wm-160");
        Assert.DoesNotContain(played.Diary, line => line.EndsWith(" s    cut wm-160", StringComparison.Ordinal));
    }
}
