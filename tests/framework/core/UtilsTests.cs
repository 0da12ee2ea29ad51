using Kwen.Utility;

namespace Kwen.Tests;

public class UtilsTests
{
    [Fact]
    public void AStoredTimeIsComparedAndAnUnreadableOneGivesTheDefault() => Fresh.Run(() =>
    {
        TestApp.Start();
        Utils.SetCurrentTimeToPref("now");
        Prefs.SetString("old", $"{DateTime.Now.AddDays(-2).ToBinary()}");
        Prefs.SetString("words", "abc");
        Prefs.SetString("huge", $"{long.MaxValue / 2}");
        Assert.False(Utils.HasTimePassed("now", 1, true));
        Assert.True(Utils.HasTimePassed("old", 1, false));
        Assert.All(["words", "huge", "missing"],
            key => Assert.True(Utils.HasTimePassed(key, 1, true) && !Utils.HasTimePassed(key, 1, false)));
    });

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.6f, 2)]
    [InlineData(1.01f, 3)]
    public void AWeightedDrawStaysInsideTheTable(float needle, int expected) =>
        Assert.Equal(expected, WeightedRandom.BinarySearch(needle, WeightedRandom.CalcLookups([2, 2, 2, 2])));

    [Fact]
    public void ARandomListGoesRoundOneShuffleAndARandomIndexWrapsToTheMatch() => Fresh.Run(() =>
    {
        var list = new RandomList<int>(Enumerable.Range(0, 9));
        var drawn = Enumerable.Range(0, 18).Select(_ => list.Get()).ToArray();
        Assert.Equal(Enumerable.Range(0, 9), drawn[..9].Order());
        Assert.NotEqual(Enumerable.Range(0, 9), list);
        Assert.Equal(drawn[..9], drawn[9..]);
        Assert.All(drawn, wanted => Assert.Equal(wanted, list.GetRandomElement(number => number == wanted)));
    });

    [Fact]
    public void CharacterReferencesAreRemovedAndAnUnfinishedOneStays() =>
        Assert.Equal("Its Jims &#39", Utils.UnencodeHtml("It&#39;s Jim&#8217;s &#39"));
}
