/*
 * Checks where pinned rectangles and row, column and grid layouts put their children, by comparing
 * screen bounds with worked positions. The bounds are read straight after the changes, with no
 * frame stepped in between, so layout has to be up to date when it is asked for.
 */
namespace Wumble.Engine.Tests;

public class LayoutTests
{
    [Theory]
    [InlineData(1280, 720, 1170, 620, 100)]
    [InlineData(960, 720, 877.5f, 645, 75)]
    [InlineData(3360, 1440, 3140, 1240, 200)]
    public void APinnedRectangleKeepsItsCornerWhenTheScreenChanges(int width, int height, float x, float y, float size) => Fresh.Run(() =>
    {
        TestApp.Start();
        var corner = Canvas.Create("canvas").Rect.Child("corner").Pin(Anchor.TopRight, new(-100, -100), new(100));
        corner.Node.LocalPosition -= new Vector2(10, 0);
        Screen.Resize(width, height);
        // The canvas scales by the smaller ratio to 1280 by 720. At 960 by 720 that is 0.75, so x
        // = 960 - 110 × 0.75 = 877.5; at 3360 by 1440 it is 2.
        Assert.Equal(Rect.Around(new(x, y), new(size)), corner.ScreenBounds);
        Assert.Equal(new(-110, -100), corner.AnchoredPosition);
    });

    [Fact]
    public void ARowSharesItsRoomAmongTheActiveChildren() => Fresh.Run(() =>
    {
        TestApp.Start();
        var row = Canvas.Create("canvas").Rect.Child("row").Pin(Anchor.BottomLeft, new(110, 35), new(220, 70));
        row.Add(new RowLayout { Spacing = 10, Padding = new(5) });
        var (first, hidden, last) = (row.Child("first"), row.Child("hidden"), row.Child("last"));
        hidden.Node.Active = false;
        // Of 220, padding takes 10 and one gap 10, which leaves 100 for each active child. The
        // hidden one takes neither a share nor a gap.
        Assert.Equal(new(new(5, 5), new(105, 65)), first.ScreenBounds);
        Assert.Equal(new(new(115, 5), new(215, 65)), last.ScreenBounds);
    });

    [Fact]
    public void NestedLayoutsHugTheirChildrenInOnePassAndAGridWraps() => Fresh.Run(() =>
    {
        TestApp.Start();
        var screen = Canvas.Create("canvas").Rect;
        var column = screen.Child("column").Add(new ColumnLayout { Stretch = false, HugsChildren = true, Spacing = 20 }).Rect;
        var top = column.Child("top");
        var row = column.Child("row").Add(new RowLayout { Stretch = false, HugsChildren = true }).Rect;
        _ = (row.Child("a"), row.Child("b"), row.Child("c"));
        // The row is 3 × 100 wide, and the column adds 100 + 20 + 100 in height. The row's size
        // must be known before the column's.
        Assert.Equal(new(300, 220), column.ScreenBounds.Size);
        Assert.Equal(new(640, 420), top.ScreenBounds.Centre);

        var grid = screen.Child("grid").Fill().Add(new GridLayout { CellSize = new(500, 100), Alignment = Anchor.TopLeft }).Rect;
        var cells = new[] { grid.Child("a"), grid.Child("b"), grid.Child("c") };
        Assert.Equal([new(250, 670), new(750, 670), new(250, 570)], cells.Select(cell => cell.ScreenBounds.Centre));
    });
}
