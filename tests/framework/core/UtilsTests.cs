/*
 * Covers the general helpers: stored times, weighted and shuffled draws, text clean-up, digests,
 * array copies, random children, aspect placement, fades and delayed destruction. Pure functions
 * are called directly, while those that need preferences, nodes or a clock run inside a started
 * app. Most of the expected values sit on an edge: out of range, empty, null, unreadable or of no
 * duration.
 */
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
        // This number parses as a long but holds more ticks than a DateTime allows, so it fails
        // later than "abc" does and must still give the default.
        Prefs.SetString("huge", $"{long.MaxValue / 2}");
        Assert.False(Utils.HasTimePassed("now", 1, true));
        Assert.True(Utils.HasTimePassed("old", 1, false));
        // Asking with both defaults proves that the answer is the default itself and not a fixed
        // true or false.
        Assert.All(["words", "huge", "missing"],
            key => Assert.True(Utils.HasTimePassed(key, 1, true) && !Utils.HasTimePassed(key, 1, false)));
    });

    /// <summary>
    /// Four equal weights take a quarter each. A draw on a boundary belongs to the lower entry, so
    /// 0.5 gives 1, and 1.01, beyond the whole table, is held at the last index, 3.
    /// </summary>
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
        // Eighteen draws from nine numbers are two rounds: the first must contain each number
        // once, and the second must repeat the same order.
        var drawn = Enumerable.Range(0, 18).Select(_ => list.Get()).ToArray();
        Assert.Equal(Enumerable.Range(0, 9), drawn[..9].Order());
        Assert.NotEqual(Enumerable.Range(0, 9), list);
        Assert.Equal(drawn[..9], drawn[9..]);
        // Just one element satisfies each predicate, so the search has to reach it wherever it
        // begins.
        Assert.All(drawn, wanted => Assert.Equal(wanted, list.GetRandomElement(number => number == wanted)));
    });

    /// <summary>
    /// References are deleted, not turned into the characters they stand for, so both apostrophes
    /// vanish. The last one has no semicolon and is kept as text.
    /// </summary>
    [Fact]
    public void CharacterReferencesAreRemovedAndAnUnfinishedOneStays() =>
        Assert.Equal("Its Jims &#39", Utils.UnencodeHtml("It&#39;s Jim&#8217;s &#39"));

    [Fact]
    public void TheInstallationKeepsItsIdentifierOnDisk() => Fresh.Run(() =>
    {
        TestApp.Start();
        var uid = Utils.GetUID();
        TestApp.Frames(1);
        Prefs.Open(App.Host.DataFolder);
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", uid);
        Assert.Equal(uid, Utils.GetUID());
        // With the key deleted a new identifier is made, so the preference is what keeps it
        // stable.
        Prefs.Delete("UID");
        Assert.NotEqual(uid, Utils.GetUID());
    });

    /// <summary>
    /// The six Cyrillic letters take twelve bytes in UTF-8; another encoding would give another
    /// digest.
    /// </summary>
    [Fact]
    public void ADigestIsOfTheUtf8Bytes() => Assert.Equal("608333adc72f545078ede3aad71bfe74", Utils.Md5Sum("привет"));

    [Fact]
    public void CopiesLeaveTheirSourceAloneAndAreDumpedLineByLine() => Fresh.Run(() =>
    {
        int[] source = [1, 2, 3, 4, 5, 6];
        Assert.NotEqual(source, source.Shuffle(create_copy: true));
        // Index 6 is one past the end, so the copy comes back whole instead of the call failing.
        Assert.Equal([1, 2, 3, 4, 5, 6], source.CopyAndRemoveAt(6));
        Assert.Equal([1, 3, 4, 5, 6, 7], source.CopyAndRemoveAt(1).CopyAndAddToEnd(7));
        // A null source counts as an empty array, leaving the added value at index 0.
        Assert.Equal("Length = 1\n0:\t1.5\n", Utils.CopyAndAddToEnd(null, 1.5f).ConvertToString());
        Assert.Equal("Length = 1\ncups:\t2\n", new Dictionary<string, int> { ["cups"] = 2 }.ConvertToString());
    });

    [Fact]
    public void ARandomChildIsOneThatAnswersAndAnEmptyListIsRefused() => Fresh.Run(() =>
    {
        var shelf = UiStage.Start().Child("shelf");
        Assert.Null(shelf.Node.GetRandomElement(child => child.Name));
        var cup = shelf.Child("cup").Add<Image>();
        // The gaps have no Image, so a pick that ignored the null answers would fail within the
        // twenty tries.
        _ = (shelf.Child("gap"), shelf.Child("gap"));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(cup, shelf.Node.GetRandomElement(child => child.Get<Image>())));
        Assert.Throws<ArgumentException>(() => Array.Empty<int>().GetRandomIndex(_ => true));
    });

    /// <summary>
    /// The screen's aspect is 1000 / 500 = 2. Between 1 and 3 that is halfway, beyond 1.5 it is
    /// held at 1, and equal limits give 0 where a plain division would be by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0.5f)]
    [InlineData(3, 1, 0.5f)]
    [InlineData(1, 1.5f, 1)]
    [InlineData(2, 2, 0)]
    public void TheAspectIsPlacedBetweenTwoLimitsInEitherOrder(float from, float to, float expected) => Fresh.Run(() =>
    {
        TestApp.Start();
        Screen.Resize(1000, 500);
        _ = Camera.Main;
        Assert.Equal(expected, Utils.GetAspectDelta(from, to));
    });

    [Fact]
    public void AGroupFadesDuringAPauseAndIsOnOnlyWhileItShows() => Fresh.Run(() =>
    {
        var (group, ends) = (UiStage.Start().Add<CanvasGroup>(), 0);
        PauseManager.SetPause(true);
        // The target of -3 is limited to 0 before the fade; otherwise the alpha would be far below
        // 0.5 after half a second.
        CoroutineHandler.Start(Utils.FadeAction(group, -3, 1, () => ends++, toggle_object: true));
        TestApp.Seconds(0.5f);
        Assert.Equal(0.5f, group.Alpha, 0.05f);
        TestApp.Seconds(0.6f);
        Assert.Equal((0, false, 1), (group.Alpha, group.Node.Active, ends));
        // A fade of no duration finishes inside Start, so the node is active again and the
        // callback has run without a frame.
        CoroutineHandler.Start(Utils.FadeAction(group, 1, 0, () => ends++, toggle_object: true));
        Assert.Equal((1, true, 2), (group.Alpha, group.Node.Active, ends));
    });

    [Fact]
    public void ANodeIsDestroyedOnlySomeSecondsAfterItIsToldTo() => Fresh.Run(() =>
    {
        UiStage.Start();
        var bubble = new Node("bubble").Add<DestroyWithDelay>();
        TestApp.Seconds(4);
        // The wait of about three seconds counts from OnStart; the four seconds before it do not
        // use it up.
        bubble.OnStart();
        TestApp.Seconds(2.9f);
        Assert.False(bubble.IsDestroyed);
        TestApp.Seconds(0.2f);
        Assert.True(bubble.IsDestroyed);
    });
}
