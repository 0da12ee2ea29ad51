using Xunit.Sdk;
using Xunit.v3;

[assembly: TestCollectionOrderer(typeof(Wumble.SceneTests.LongestFirst))]

namespace Wumble.SceneTests;

/// <summary>
/// Starts the classes that take longest first, longest of all those that play scene after scene in processes of their own. A
/// class's cases run one after another, so each of these takes minutes however many cores there are; started late, they would
/// run alone at the end while the other cores stood idle. The shorter classes fill the cores beside them.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    private static readonly Type[] Longest =
    [
        typeof(LeavingTests), typeof(WalkthroughTests), typeof(GranddadsFramingTests), typeof(DrawingTests), typeof(FramingTests),
        typeof(StoryTests), typeof(DamagedContentTests),
    ];

    // The name that the framework gives the collection of a class's own.
    private static readonly string[] Names = [.. Longest.Select(type => $"Test collection for {type.FullName} ")];

    public IReadOnlyCollection<TTestCollection> OrderTestCollections<TTestCollection>(IReadOnlyCollection<TTestCollection> testCollections)
        where TTestCollection : notnull, ITestCollection =>
        [.. DefaultTestCollectionOrderer.Instance.OrderTestCollections(testCollections).OrderBy(collection => Rank(collection))];

    private static int Rank(ITestCollection collection)
    {
        var rank = Array.FindIndex(Names, collection.TestCollectionDisplayName.StartsWith);
        return rank < 0 ? Names.Length : rank;
    }
}
