/*
 * Checks the interactive controls by sending finger and key input to a running app and reading the
 * controls' state. Start creates a canvas and Box puts a 100 by 100 image in its centre, so on the
 * 1280 by 720 screen a box covers 590 to 690 across and 310 to 410 up. The numbers in the tests
 * follow from that. Tests with several controls note clicks in a list, which also shows who did
 * not answer.
 */
using static Wumble.Tests.TestFinger;

namespace Wumble.Engine.Tests;

public class ControlTests
{
    private static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 1)]
    [InlineData(200, 0)]
    public void AFingerThatRollsOffTheEdgeStillClicksButOneThatLeavesDoesNot(float slide, int expected) => Fresh.Run(() =>
    {
        var (button, clicks) = (Box(Start(), "button").Add<Button>(), 0);
        button.Clicked += () => clicks++;
        // Five pixels inside the right edge at 690. A slide of 30 ends 25 outside and still
        // clicks, one of 200 is too far.
        Down(new(685, 360));
        Assert.True(button.IsPressed);
        Up(new(685 + slide, 360));
        Assert.Equal(expected, clicks);
        Assert.False(button.IsPressed);
    });

    [Fact]
    public void OnlyTheTopmostUnlockedControlAnswersEvenUnderASecondFinger() => Fresh.Run(() =>
    {
        var heard = new List<string>();
        var low = Start();
        var high = Canvas.Create("high", 1).Rect;
        var group = high.Add<CanvasGroup>();
        Box(high, "high").Add<Button>().Clicked += () => heard.Add("high");
        Box(low, "low").Add<Button>().Clicked += () => heard.Add("low");
        // This finger stays down on empty screen throughout, so the taps that follow are those of
        // a second finger.
        Down(new(5, 5), finger: 7);

        TestApp.Tap(Middle);
        Assert.Null(Ui.PointOn("low"));
        // A group that is not interactable still blocks, so this tap reaches neither button. Only
        // when it stops blocking does the lower one answer.
        group.Interactable = false;
        TestApp.Tap(Middle);
        group.BlocksPointer = false;
        Tap("low");
        low.Add<UiInput>().Enabled = false;
        TestApp.Tap(Middle);
        Assert.Equal(["high", "low"], heard);
    });

    [Theory]
    [InlineData(RenderMode.Overlay, false, 0)]
    [InlineData(RenderMode.Camera, false, 0)]
    [InlineData(RenderMode.Camera, true, 1)]
    public void APressOnTheInterfaceReachesTheWorldOnlyWhenShared(RenderMode mode, bool shares, int expected) => Fresh.Run(() =>
    {
        TestApp.Start();
        (Camera.Main.Position, Camera.Main.Size) = (new(3, 1), 2);
        var presses = 0;
        var floor = new Node("floor");
        floor.Add(new Sprite { Picture = Picture.Record("floor", art => art.DrawRect(-900, -900, 1800, 1800, new())) });
        floor.AddTouchArea().Pressed += () => presses++;
        var canvas = Canvas.Create("canvas", 0, mode);
        canvas.SharesPresses = shares;
        var toggle = Box(canvas.Rect, "toggle").Pin(Anchor.TopLeft, new(80, -80), new(100)).Add<Toggle>();

        TestApp.Tap(new(80, 640));
        Assert.True(toggle.IsOn);
        Assert.Equal(expected, presses);
        // Here the canvas is empty, so the floor hears the press in either mode.
        TestApp.Tap(Middle);
        Assert.Equal(expected + 1, presses);
    });

    [Theory]
    [InlineData(Direction.LeftToRight, 0, 1, 0)]
    [InlineData(Direction.TopToBottom, 0, 0, -1)]
    [InlineData(Direction.LeftToRight, 90, 0, 1)]
    public void ASliderFollowsTheFingerAndEndsAtExactlyOne(Direction direction, float turn, float x, float y) => Fresh.Run(() =>
    {
        var rect = Box(Start(), "slider");
        rect.Node.LocalRotation = turn;
        var slider = rect.Add(new Slider { Direction = direction, Handle = rect.Child("handle") });
        var way = new Vector2(x, y);
        // The track runs from 50 before the middle to 50 after it, so 25 before it is a quarter of
        // the way. The later move to 300 is far past the end and is clamped to 1.
        Down(Middle - way * 25);
        Assert.Equal(0.25f, slider.Value, 3);
        Move(Middle + way * 300);
        Assert.Equal(1, slider.Value);
        Assert.Equal(0, Vector2.Distance(Middle + way * 50, slider.Handle!.ScreenBounds.Centre), 2);
    });

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndStopsAtItsEnd() => Fresh.Run(() =>
    {
        var view = Box(Start(), "view").Add<Mask>().Rect;
        var content = view.Child("content").Place(Vector2.UnitY, Vector2.One, new(0.5f, 1), default, new(0, 300));
        content.Add<ColumnLayout>();
        var scroll = view.Add(new ScrollView { Content = content });
        var heard = new List<string>();
        foreach (var name in new[] { "first", "second", "third" })
            Box(content, name).Add<Button>().Clicked += () => heard.Add(name);
        Assert.Null(Ui.PointOn("second"));

        Down(Middle);
        Move(Middle + new Vector2(9, 30));
        // Content of 300 in a view of 100 leaves 200 to scroll, and the position counts down from
        // 1 at the top: 1 - 30 / 200 = 0.85.
        Assert.Equal(0.85f, scroll.NormalizedPosition.Y, 3);
        Up(Middle + new Vector2(9, 30));
        TestApp.Seconds(3);
        // The list glides on after the release and stops with its last box exactly in the view.
        // The finger went down and up on "first", which must not count as a click.
        Assert.Equal(Middle, Ui.PointOn("third"));
        Tap("third");
        Assert.Equal(["third"], heard);
    });

    [Fact]
    public void AScrollbarShowsThePartInViewMovesItAndHidesWhenAllFits() => Fresh.Run(() =>
    {
        var screen = Start();
        var view = Box(screen, "view");
        var content = view.Child("content").Place(Vector2.UnitY, Vector2.One, new(0.5f, 1), default, new(0, 400));
        var track = Box(screen, "bar").Pin(Anchor.Centre, new(200, 0), new(20, 200));
        var handle = track.Child("handle").Fill();
        var bar = track.Add(new Scrollbar { Direction = Direction.BottomToTop, Handle = handle });
        var scroll = view.Add(new ScrollView { Content = content, VerticalBar = bar });
        TestApp.Frames(2);
        // A quarter of the content is in view, so the handle takes 50 of the track's 200, at the
        // top.
        Assert.Equal(new(new(830, 410), new(850, 460)), handle.ScreenBounds);

        Down(new(840, 435));
        Move(new(840, 360));
        // The handle has 200 - 50 = 150 to travel, and 75 of it is half.
        Assert.Equal(0.5f, scroll.NormalizedPosition.Y, 3);
        Up(new(840, 360));

        content.SizeDelta = new(0, 80);
        TestApp.Frames(2);
        Assert.False(track.Node.Active);
    });

    [Fact]
    public void APinFieldTakesDigitsOnlyWhileItIsSelectedAndHidesThem() => Fresh.Run(() =>
    {
        var box = Box(Start(), "pin");
        var pin = box.Add(new InputField { Label = box.Child("text").Add<Label>(), DigitsOnly = true, Hidden = true });
        Keys.SendText("1");
        TestApp.Frames(1);
        Tap("pin");
        Keys.SendText("7a395");
        Keys.Send(Key.Backspace);
        TestApp.Frames(2);
        // The tap outside ends the selection before this digit is taken, so it is lost like the
        // "1" sent before the field was selected. Of "7a395" the letter is refused and Backspace
        // removes the 5.
        Keys.SendText("2");
        TestApp.Tap(new(5, 5));
        Assert.Equal(("739", "***"), (pin.Text, pin.Label.Text));
    });

    private static UiRect Start()
    {
        TestApp.Start();
        return Canvas.Create("canvas").Rect;
    }

    private static UiRect Box(UiRect parent, string name) => parent.Child(name).Add<Image>().Rect;
}
