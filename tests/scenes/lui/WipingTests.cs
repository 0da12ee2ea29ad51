/*
 * Wipes the dusty table with LuiStage's taps and strokes, then reads the outcome from the mask:
 * its state, its dust's alpha, or the area of its holes as counted by Wiped. Two tests add a node
 * of their own to the open scene instead, one to log the touches that InputManager hands it, the
 * other to serve as an exit.
 */
using static Wumble.Tests.LuiStage;

namespace Wumble.Tests;

public class WipingTests
{
    [Fact]
    public void OnlyFreshDustCountsTowardsTheReveal() => Fresh.Run(() =>
    {
        var mask = Open<MaskCamera>(Kwen.Scenes.RaccoonTableCloseup);
        // Every second point returns to the centre and the others run out to x 204.5 while y stays
        // under 5, so the 200 points rub nearly the same narrow band.
        Stroke([.. Enumerable.Range(0, 200).Select(i => i % 2 == 0 ? Vector2.Zero : new Vector2(5.5f + i, i / 40f))]);
        Assert.True(mask.IsDusty);

        // Integer division makes four rows of twelve points, from (-3, -1.5) to (2.5, 1.5), which
        // spreads the wiping over fresh dust.
        Stroke([.. Enumerable.Range(0, 48).Select(i => new Vector2(i % 12 / 2f - 3, i / 12 - 1.5f))]);
        // Right after the stroke the dust is partly faded, neither full nor gone; the second that
        // follows ends the fade.
        Assert.InRange(mask.dust.Node.Alpha, 0.01, 0.5);
        TestApp.Seconds(1);
        Assert.True(mask.IsImageShown);
        Assert.Empty(TestApp.Errors);
    });

    [Fact]
    public void AFastWipeClearsItsWholeWayButSeparateTapsAreNotJoined() => Fresh.Run(() =>
    {
        var mask = Open<MaskCamera>(Kwen.Scenes.RaccoonTableCloseup);
        Tap(new(-3, 1.5f));
        var spot = Wiped(mask);
        Tap(new(2, 1.5f));
        // Two separate spots clear about twice the area of one; a joined path would clear more.
        Assert.InRange(Wiped(mask), 1.8 * spot, 2.2 * spot);
        Stroke(new(-3, -1.5f), new(2, -1.5f));
        Assert.True(Wiped(mask) > 7 * spot);
    });

    [Fact]
    public void AStrokeOnTheBareTableRoundTheDustWipesNoneOfIt() => Fresh.Run(() =>
    {
        var mask = Open<MaskCamera>(Kwen.Scenes.RaccoonTableCloseup);
        var (near, far) = (mask.dust.WorldBounds.Min - new Vector2(0.2f), mask.dust.WorldBounds.Max + new Vector2(0.2f));
        var view = new Rect(Camera.Main.ScreenToWorld(Vector2.Zero), Camera.Main.ScreenToWorld(Screen.Size));
        // The table goes on past the window above and below the dust, and lies bare in sight beside it.
        Assert.True(mask.backgroundCollider.Bounds.Contains(near) && mask.backgroundCollider.Bounds.Contains(far));
        // The view's corners come from screen corners, whose Y may run against the world's, so Min
        // and Max find the lower and upper edge either way.
        Assert.True(near.Y < Math.Min(view.Min.Y, view.Max.Y) && far.Y > Math.Max(view.Min.Y, view.Max.Y));
        Assert.True(near.X > view.Min.X && far.X < view.Max.X);

        // Runs through all four corners and back to the first, closing the ring around the dust.
        Stroke(near, new(far.X, near.Y), far, new(near.X, far.Y), near);
        Assert.Equal(0, Wiped(mask));
        Assert.True(mask.IsDusty);
        Assert.Empty(TestApp.Errors);
    });

    [Fact]
    public void AReceiverGetsTheTouchesOnItUnlessItHasTheFocusOrTheDispatcherIsLocked() => Fresh.Run(() =>
    {
        var input = Open<InputManager>(Kwen.Scenes.RaccoonTableCloseup);
        var node = new Node("receiver") { Layer = Staging.Touchables.Layer, Order = 5 };
        node.AddTouchArea();
        var receiver = node.Add<Receiver>();
        string Calls()
        {
            receiver.Calls.Clear();
            // The press and the first move land on the receiver, the second move and the release
            // beyond it. Without the focus it hears only the first two; with it, both moves and
            // the release, but no press.
            Stroke(Vector2.Zero, new(0.1f, 0), new(3, 0));
            return string.Join(' ', receiver.Calls);
        }

        Assert.Equal("down move", Calls());
        receiver.focus = true;
        input.SetFocus(receiver);
        Assert.Equal("move move up", Calls());
        input.LockListener(true);
        Assert.Equal("", Calls());
    });

    [Fact]
    public void APressOnAnExitLoadsTheMap() => Fresh.Run(() =>
    {
        Open<InputManager>(Kwen.Scenes.RaccoonTableCloseup);
        new Node("door") { Tag = "exit" }.Add(new Collider3D(Rect.Around(default, Vector2.One)));
        Tap(Vector2.Zero);
        TestApp.Until(() => SceneHost.Active.Name == nameof(Kwen.Scenes.MainMenu));
        Assert.Empty(TestApp.Errors);
    });

    /// <summary>
    /// Counts the visible pixels in the dust's hole texture, so that wipes can be compared by area.
    /// </summary>
    private static int Wiped(MaskCamera mask)
    {
        using var holes = mask.dust.Holes!.ReadPixels();
        return holes.CountVisible();
    }

    private sealed class Receiver : InputBase
    {
        public List<string> Calls { get; } = [];

        public override bool OnTouchDown(Vector2 point) => Note("down");

        public override bool OnTouchMove(Vector2 point) => Note("move");

        public override bool OnTouchUp(Vector2 point) => Note("up");

        private bool Note(string call)
        {
            Calls.Add(call);
            return true;
        }
    }
}
