/*
 * Builds a small scene with one chosen flaw and checks that the playtest complains of it. Each
 * case stores its flaw in a static field, then Playthrough.Scene plays Toy, where TapTheStar taps
 * the star and the star's press handler switches to Next. The unflawed case must reach Next with
 * no complaint, which shows that the others fail by their flaw and not by the scene itself.
 */
using Kwen;
using Wumble.Playtest;

namespace Wumble.SceneTests;

/// <summary>The playtest must fail wherever a child would.</summary>
public class PlaytestTests
{
    private const string Toy = nameof(Toy), Next = nameof(Next);

    /// <summary>
    /// BuildToy takes no arguments, so the flaw reaches it through this field, which must be set
    /// before the playthrough starts.
    /// </summary>
    private static string flaw = "";

    [Theory]
    [InlineData("none", null)]
    [InlineData("small", "under 7")]
    [InlineData("invisible", "it is invisible")]
    [InlineData("covered", "lid covers it")]
    [InlineData("off the screen", "it is off the screen")]
    [InlineData("dead", "no live collider")]
    [InlineData("throws", "broken")]
    [InlineData("misses", "child star/point")]
    [InlineData("bad hint", "empty background")]
    public void AFlawFailsTheRunAndIsNamed(string chosen, string? complaint) => Fresh.Run(() =>
    {
        flaw = chosen;
        var result = Playthrough.Scene(new PlayOptions { Scene = Toy, Patient = true }, TextWriter.Null, new TapTheStar());
        // Errors and misses are counted together, so a flaw that draws two complaints fails the
        // test just as one that draws none.
        if (complaint is null)
            Assert.Equal((Next, ""), (result.Reached, string.Concat([.. result.Errors, .. result.Misses])));
        else
            Assert.Contains(complaint, Assert.Single(result.Errors.Concat(result.Misses)));
    });

    [SceneSet(Toy)]
    private static void BuildToy()
    {
        _ = Camera.Main;
        // A hint that points at the wall has nothing to touch, though the game sees a picture there.
        Wall.Paint();
        var star = new Node("star", null, new(flaw == "off the screen" ? 30 : 2, 1)) { Alpha = flaw == "invisible" ? 0 : 1 };
        star.Add(new Sprite(Art.Picture("ui/hints", "star")));
        star.Add(new CircleCollider(flaw == "small" ? 0.3f : 0.6f) { Enabled = flaw != "dead" }).Pressed += () =>
        {
            // The switch is asked for before the missing child is looked up or the exception
            // thrown, so those two flaws must be reported even though the way to Next is already
            // open.
            SceneLoader.SwitchToScene(Next, -1);
            if (flaw == "misses")
                _ = star["point"];
            if (flaw == "throws")
                throw new InvalidOperationException("broken");
        };
        // The lid shares the star's position but has a higher order and a radius of 2 against the
        // star's 0.6, so it covers the star completely.
        if (flaw == "covered")
            new Node("lid", null, star.Position) { Order = 1 }.Add(new CircleCollider(2));
        FingerHelperController.Show(flaw == "bad hint" ? new(-4, -2) : star.Position, 3, false);
    }

    [SceneSet(Next)]
    private static void BuildNext() => _ = Camera.Main;

    private sealed class TapTheStar : Walkthrough
    {
        protected override void Play() => WhenTouchable("star", Tap);
    }
}
