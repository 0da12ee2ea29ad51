/*
 * Checks the language controls: the row of flags, translated labels, the button with the current
 * flag and the sliding list. Texts are loaded over time, so a test that switches language waits
 * until the loaded one matches before it reads the labels. The sliding list is sampled between
 * calls to catch it halfway.
 */
using Kwen.Localization;
using static Languages;

namespace Kwen.Tests;

public class LanguageWidgetTests
{
    [Fact]
    public void TappingAFlagChangesTheTextsAndMovesTheRing() => Fresh.Run(() =>
    {
        var screen = UiStage.Start();
        var flags = Kit.LanguageChoice(screen).Node;
        Kit.Label(screen, "", new(100)).Node.Add<LanguageText>();
        // A key without a translation must leave the authored text alone and log nothing.
        Kit.Label(screen, "authored", new(100)).Node.Add(new LanguageTextKey { text_key = "no such key" });
        TestApp.Until(() => UiStage.Texts().Contains("Play"));

        TestFinger.Tap("Russian");
        // The repeated tap asks for the language already chosen, which must neither log an error
        // nor disturb the switch.
        TestFinger.Tap("Russian");
        TestApp.Until(() => LocalizationManager.loaded_text_lang == Language.Russian);
        Assert.Equal(["authored", "Играть"], UiStage.Texts());
        Assert.Equal([false, true], flags.Children.Select(flag => flag["chosen"].Active));
        Assert.Empty(TestApp.Errors);
    });

    [Fact]
    public void WithOneLanguageThereIsNothingToChoose() => Fresh.Run(() =>
    {
        TestApp.Package("ProjectSettings.json", """{ "available_languages": ["English"], "locale_text_format": "JsonSingleRoot" }""");
        var flags = Kit.LanguageChoice(UiStage.Start()).Node;
        Assert.False(flags.Active);
        // Switched on by force, since the row hides itself with a single language. Its children
        // then show that only the English flag is active.
        flags.Active = true;
        Assert.Equal(["English"], flags.Children.Where(flag => flag.Active).Select(flag => flag.Name));
    });

    [Fact]
    public void TheButtonShowsTheCurrentFlagAndReportsAPictureThatIsNoLanguage() => Fresh.Run(() =>
    {
        var screen = UiStage.Start("ru");
        var image = screen.Child("button").Add<Image>();
        // The empty slot is skipped silently, whereas "home" names no language and is logged.
        // Neither keeps the Russian picture from being found.
        Picture?[] flags = [Kit.Picture("english"), null, Kit.Picture("home"), Kit.Picture("russian")];
        image.Node.Add(new LangButton { lang_array = flags, language_text = Kit.Label(screen, "", new(100)) });
        Assert.Same(flags[3], image.Picture);
        Assert.Equal(["Язык: Русский"], UiStage.Texts());
        Assert.EndsWith("Icon Key should be language name, but is: home", Assert.Single(TestApp.Errors));
    });

    [Fact]
    public void TheListSlidesOutScrolledToTheCurrentLanguageAndTurnsBackMidway() => Fresh.Run(() =>
    {
        var screen = UiStage.Start("ru");
        var content = CanvasConstructor.AddRectView(screen, 400, out var view);
        Kit.LanguageChoice(content);
        var arrow = screen.Child("arrow");
        var panel = view.Add(new SlidingPanel { slide_direction = new(0, -1), Rotator = arrow });
        TestApp.Frames(1);

        panel.ShowMenu();
        TestApp.Seconds(0.6f);
        Assert.Equal((new Vector2(0, -100), 180), (view.Node.LocalPosition, arrow.Node.LocalRotation));
        Assert.Equal(0, panel.scroller!.NormalizedPosition.Y, 3);
        // The same call closes an open list. A quarter of a second later the next call turns it
        // round near -50, and it must go on from there without a jump, ending at -100 again.
        panel.ShowMenu();
        TestApp.Seconds(0.25f);
        panel.ShowMenu();
        Assert.InRange(view.Node.LocalPosition.Y, -60, -40);
        TestApp.Seconds(0.6f);
        Assert.Equal(new(0, -100), view.Node.LocalPosition);
    });
}
