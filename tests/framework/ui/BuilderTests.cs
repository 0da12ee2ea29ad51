/*
 * Checks controls built in code by tapping them and reading back their bounds, texts and the
 * settings they change. UiStage.Start supplies the parent for most of them, and components are
 * added to nodes afterwards. Positions are exact, so a change of layout or pivot shows up as a
 * different rectangle.
 */
using Kwen.SceneManagement;
using Kwen.Utility;

namespace Kwen.Tests;

public class BuilderTests
{
    [Fact]
    public void ABuiltToggleShowsItsStateAndTellsOnlyOfLaterChanges() => Fresh.Run(() =>
    {
        var heard = new List<bool>();
        var row = CanvasConstructor.AddHorizontal(UiStage.Start(), 70, 100);
        var toggle = CanvasConstructor.AddToggle(row, "Switch", true, (_, on) => heard.Add(on));
        // The background covers the left half of the row while the toggle is on and the right half
        // once it is off. Building it in the on state reports nothing, so the tap's false is the
        // only entry.
        Assert.Equal(new(new(5, 555), new(640, 615)), toggle.background.Rect.ScreenBounds);
        TestFinger.Tap("Toggle");
        Assert.Equal(new(new(640, 555), new(1275, 615)), toggle.background.Rect.ScreenBounds);
        Assert.Equal([false], heard);
    });

    [Fact]
    public void TheFrameworksMenuBlocksSwitchTheLogAndTheProgressLock() => Fresh.Run(() =>
    {
        UiStage.Start();
        var row = CanvasConstructor.AddHorizontal(CanvasConstructor.CreateSimpleCanvas(), 70, 0);
        // The blocks are static methods found by their attribute. Invoking them by falling
        // priority fixes the order of the children, which the indexes 0 and 1 below rely on.
        foreach (var (block, _) in Marks.Methods<HiddenMenuExtensionAttribute>().OrderByDescending(found => found.Mark.priority))
            block.Invoke(null, [row]);
        var (debug, unlock) = (Ui.PointOn(row.Node.Children[0])!.Value, Ui.PointOn(row.Node.Children[1])!.Value);
        TestApp.Tap(debug);
        Assert.Equal((true, false), (KwenDebug.Analytics.IsEnabled(), KwenSettings.isUnlockedProgress));
        // A second tap takes the log back to off, so the final pair shows that the two switches do
        // not affect each other.
        TestApp.Tap(debug);
        TestApp.Tap(unlock);
        Assert.Equal((false, true), (KwenDebug.Analytics.IsEnabled(), KwenSettings.isUnlockedProgress));
    });

    [Fact]
    public void AClickHandlerObeysItsButtonAndCentringThePivotMovesNothing() => Fresh.Run(() =>
    {
        var button = Kit.Button(UiStage.Start(), "play");
        button.Rect.Place(default, default, default, new(30), new(200, 100)).Node.LocalScale = new(2);
        var (place, heard) = (button.Rect.ScreenBounds, "");
        button.Node.Add<PauseToggleButton>();
        // At scale 2 the 200 by 100 button covers 400 by 200. Its centre is therefore at (30 +
        // 200, 30 + 100) = (230, 130), where the centred pivot now lies, while the bounds stay
        // put.
        Assert.Equal((place, new Vector2(230, 130)), (button.Rect.ScreenBounds, button.Rect.AnchoredPosition));

        button.Node.Add<PointerClickHandler>().OnClick(_ => heard += "a").OnClick(_ => heard += "b");
        TestApp.Tap(place.Centre);
        button.Interactable = false;
        // A tap that got through would add a second "ab" and switch the pause off again.
        TestApp.Tap(place.Centre);
        Assert.Equal(("ab", true), (heard, PauseManager.IsPaused()));
    });

    [Fact]
    public void LoadingWidgetsFollowTheProgressOnlyWhileOn() => Fresh.Run(() =>
    {
        var screen = UiStage.Start("ru");
        var (image, label, bar) = (Kit.ProgressBar(screen, 300), Kit.Label(screen, "old", new(100)), screen.Child("bar"));
        _ = (image.Node.Add<LoadingIndicator>(), label.Node.Add<LoadingPercent>(), bar.Add<LoadingProgressRect>());
        // Adding the percent widget clears the old text before any progress is known.
        Assert.Equal("", label.Text);
        SceneLoaderBase.ChangeLoadProgress(0.5f);
        // Widgets on an inactive screen must miss the next value, so all three still show one half
        // below. The percentage keeps its decimal point under Russian.
        screen.Node.Active = false;
        SceneLoaderBase.ChangeLoadProgress(1);
        Assert.Equal((0.5f, "50.0 %", new Vector2(0.5f, 1)), (image.FillAmount, label.Text, bar.AnchorMax));
    });
}
