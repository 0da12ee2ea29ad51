using Wumble.Sets;

namespace Wumble.Tests;

public class DeckFramingTests
{
    /// <summary>Where the deck's fixtures are drawn, left to right, as the art lays them out.</summary>
    private static readonly (string Name, float Left, float Right)[] Fixtures =
    [
        ("barrel", -10.88f, -9.72f), ("near life ring", -10.8f, -9.25f), ("planter", -9.76f, -7.94f),
        ("cabin's life ring", -9.52f, -7.95f), ("drawings", -7.85f, -7.05f), ("boots", -7.77f, -6.84f),
        ("cabin door", -6.92f, -5.12f), ("painting table", -4.24f, -0.76f), ("telescope", -4.22f, -3.33f), ("mast", 2.07f, 2.6f),
        ("wheel", 5.14f, 7.67f), ("bow's curl", 7.55f, 8.48f), ("bell", 8.75f, 9.25f), ("far boat", 10.37f, 10.85f),
    ];

    /// <summary>The cabin from its roof's left eave to its right one.</summary>
    private const float CabinLeft = -10.36f, CabinRight = -4.44f;

    /// <summary>Lui's walk from his cabin's door to the mast, and Lui at the mast raising his flag, with what each must hold.</summary>
    public static TheoryData<string, int, int> Frames()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var frame in new[] { "walk", "flag" })
            foreach (var (width, height) in FramingTests.Screens.Select(row => row.Data))
                data.Add(frame, width, height);
        return data;
    }

    /// <summary>Every fixture is whole in view or wholly out of it.</summary>
    [Theory]
    [MemberData(nameof(Frames))]
    public void TheDecksFramesCutNoFixtureAtTheScreensEdges(string frame, int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        var ((centre, size), held) = frame == "walk"
            ? (UpperDeckController.OpeningFrame, new[] { "cabin door", "mast" })
            : (RaccoonLuiFinalSceneController.OpeningFrame, new[] { "mast", "wheel" });
        var view = Rect.Around(centre, new Vector2(2 * size * Screen.Aspect, 2 * size));
        Assert.True(FramingTests.Inside(view, Deck.Painted), $"{width}x{height} sees {view}");
        foreach (var (name, left, right) in Fixtures)
        {
            var (whole, gone) = (left >= view.Min.X && right <= view.Max.X, right <= view.Min.X || left >= view.Max.X);
            Assert.True(whole || gone, $"{width}x{height}: {view} cuts the {name} ({left}..{right})");
            Assert.True(whole || !held.Contains(name), $"{width}x{height}: {view} leaves out the {name}");
        }
        // The walk begins at the cabin's door, with its wall running off the screen; the flag needs none of it.
        if (frame == "flag")
            Assert.True(CabinLeft >= view.Min.X || CabinRight <= view.Min.X, $"{width}x{height}: {view} cuts the cabin");
    });
}
