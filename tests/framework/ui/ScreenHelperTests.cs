/*
 * Checks helpers that fit the view to the screen: camera zoom, nodes pinned to an edge, safe areas
 * around a notch, and the quality menu. The layout tests set a screen size or insets, let the
 * helper react, and compare with positions worked out from the camera, whose Size is half the
 * height of the view in world units.
 */
using Kwen.Utility;

namespace Kwen.Tests;

public class ScreenHelperTests
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(720, 1280, 1)]
    [InlineData(1950, 900, 0.9014f)]
    [InlineData(1024, 768, 1.1429f)]
    [InlineData(1600, 1000, 1.1111f)]
    [InlineData(1000, 900, 1)]
    public void TheCameraZoomsForTheScreenAndAResizeUndoesIt(int width, int height, float zoom) => Fresh.Run(() =>
    {
        UiStage.Start();
        Screen.Resize(width, height);
        // A starting size of 1 makes the result equal to the zoom factor. The wide 1950 by 900
        // screen shrinks it to 0.9014, and 1024 by 768 raises it to 1.1429.
        Camera.Main.Size = 1;
        Camera.Main.Node.Add<SmartAspectRatio>();
        TestApp.Frames(1);
        Assert.Equal(zoom, Camera.Main.Size, 0.001f);
        Screen.Resize(1920, 1080);
        Assert.Equal(1, Camera.Main.Size, 0.001f);
    });

    [Theory]
    [InlineData(Alignment.hAlignment.left, Alignment.vAlignment.top, -5.5f, 4.25f)]
    [InlineData(Alignment.hAlignment.right, Alignment.vAlignment.bottom, 10.5f, -3.75f)]
    [InlineData(Alignment.hAlignment.center, Alignment.vAlignment.none, 2.5f, 3)]
    [InlineData(Alignment.hAlignment.centerRelative, Alignment.vAlignment.centerRelative, 6, 1)]
    public void ANodeIsPinnedToTheViewAndKeepsThatPlaceWhenMadeRelative(Alignment.hAlignment h, Alignment.vAlignment v, float x, float y) =>
        Fresh.Run(() =>
        {
            UiStage.Start();
            (Camera.Main.Position, Camera.Main.Size) = (new(2, 0), 4);
            var pin = new Node("pin", null, new(3)).Add(new Alignment { hAlign = h, vAlign = v, xOffset = 0.5f, yOffset = 0.25f });
            // The screen is now twice as wide as high, so the view reaches 8 units sideways and 4
            // up from (2, 0). Left plus 0.5 is 2 - 8 + 0.5 = -5.5. Relative offsets are shares of
            // those reaches: 2 + 0.5 * 8 = 6. With none, the node keeps its own 3.
            Screen.Resize(1024, 512);
            Assert.Equal(new(x, y), pin.Node.Position);
            pin.GetRelativePosition();
            pin.SetAlignment();
            Assert.Equal(new(x, y), pin.Node.Position);
        });

    [Fact]
    public void ANotchMovesSafeContainersAndSafePins() => Fresh.Run(() =>
    {
        var container = UiStage.Start().Child("safe").Fill();
        container.Add(new SafeAreaContainer { ignoreY = true });
        // At 720 pixels high this gives 100 pixels to a unit. The left edge at -6.4 moves in by
        // 0.8 to -5.6, and the top at 3.6 comes down by 0.2 to 3.4.
        Camera.Main.Size = 3.6f;
        Screen.Insets = new(Left: 80, Right: 0, Top: 20, Bottom: 0);
        var pin = new Node("pin")
            .Add(new SafeAreaAlignment { hAlign = SafeAreaAlignment.hAlignment.left, vAlign = SafeAreaAlignment.vAlignment.top });
        TestApp.Frames(1);
        Assert.Equal(new(new(80, 0), new(1280, 720)), container.ScreenBounds);
        Assert.Equal(0, Vector2.Distance(new(-5.6f, 3.4f), pin.Node.Position), 3);
    });

    [Theory]
    [InlineData(99, "plus minus", 1, "Medium")]
    [InlineData(-3, "minus", 0, "Low")]
    [InlineData(1, "plus plus", 2, "High")]
    public void TheQualityLevelIsClampedSavedAtOnceAndAppliedOnClosing(int stored, string taps, int level, string name) => Fresh.Run(() =>
    {
        var screen = UiStage.Start();
        Prefs.SetInt(QualitySettingsMenu.settingLevelPref, stored);
        var row = Kit.Row(screen);
        row.Add(new QualitySettingsMenu
        {
            decreaseLevel = Kit.Button(row, "minus").Node.Add<PointerClickHandler>(),
            levelName = Kit.Label(row, "", new(200, 60)),
            increaseLevel = Kit.Button(row, "plus").Node.Add<PointerClickHandler>(),
            fillProgress = screen.Child("bar"),
        });
        // The stored 99 is first clamped to 2, plus cannot raise it, and minus leads to 1.
        Array.ForEach(taps.Split(' '), TestFinger.Tap);
        TestApp.Frames(2);
        Assert.Equal([name], UiStage.Texts());
        // Opens the saved data again while the menu is still active, so the level must have been
        // written at the tap and not on closing.
        Prefs.Open(App.Host.DataFolder);
        Assert.Equal(level, Prefs.GetInt(QualitySettingsMenu.settingLevelPref, -1));
        row.Node.Active = false;
        Assert.Equal(level, Quality.Level);
    });
}
