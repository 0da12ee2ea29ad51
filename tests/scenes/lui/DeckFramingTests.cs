using Wumble.Sets;

namespace Wumble.Tests;

public class DeckFramingTests
{
    /// <summary>Where the deck's fixtures are drawn, left to right, as the art lays them out.</summary>
    private static readonly (string Name, float Left, float Right)[] Fixtures =
    [
        ("barrel", -10.88f, -9.72f), ("near life ring", -10.8f, -9.25f), ("cabin's life ring", -9.12f, -7.55f),
        ("drawings", -7.45f, -6.65f), ("cabin door", -6.52f, -4.72f), ("mast", 2.07f, 2.6f), ("wheel", 5.14f, 7.67f),
        ("bow's curl", 7.55f, 8.48f), ("bell", 8.75f, 9.25f), ("far boat", 10.37f, 10.85f),
    ];

    /// <summary>Lui walks from his cabin's door to the mast: every fixture is whole in view or wholly out of it.</summary>
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void TheWalkToTheMastCutsNoFixtureAtTheScreensEdges(int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        var (centre, size) = UpperDeckController.OpeningFrame;
        var view = Rect.Around(centre, new Vector2(2 * size * Screen.Aspect, 2 * size));
        Assert.True(FramingTests.Inside(view, Deck.Painted), $"{width}x{height} sees {view}");
        foreach (var (name, left, right) in Fixtures)
        {
            var (whole, gone) = (left >= view.Min.X && right <= view.Max.X, right <= view.Min.X || left >= view.Max.X);
            Assert.True(whole || gone, $"{width}x{height}: {view} cuts the {name} ({left}..{right})");
        }
        foreach (var (name, left, right) in Fixtures.Where(fixture => fixture.Name is "cabin door" or "mast"))
            Assert.True(left >= view.Min.X && right <= view.Max.X, $"{width}x{height}: {view} leaves out the {name}");
    });
}
