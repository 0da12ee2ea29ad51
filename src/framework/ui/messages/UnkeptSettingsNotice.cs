using Kwen.SceneManagement;

namespace Kwen;

/// <summary>
/// Tells the parent, once a run and on the screen, that the settings cannot be kept, and where: otherwise the first sign would be
/// the child's progress gone at the next start. It waits until a scene is in view and its language's texts have come.
/// </summary>
public class UnkeptSettingsNotice : AgentObject<UnkeptSettingsNotice>
{
    public const string TextKey = "settings_not_kept";

    /// <summary>Game time, which stands still during the pause: long enough to read a long path.</summary>
    public const float Seconds = 12;

    private const string FolderMark = "{folder}";

    private static bool told;

    private static bool TextsHaveCome =>
        KwenSettings.settings.locale_text_format == TextFormat.none || LocalizationManager.loaded_text_lang == Languages.GetLanguage();

    protected override void OnStep()
    {
        if (told || Prefs.CannotKeepIn is not { } folder || SceneLoaderBase.IsLoadingLevel() || !TextsHaveCome)
            return;
        told = true;
        var text = LocalizationManager.GetString(TextKey, $"Progress cannot be saved in {FolderMark}. It will be lost when the game closes.");
        ServiceMessage.Show(text.Replace(FolderMark, Breakable(folder), StringComparison.Ordinal), Seconds);
        Destroy();
    }

    /// <summary>A long path would not wrap, and would shrink the whole toast past reading: it may break after each separator.</summary>
    private static string Breakable(string folder) => string.Concat(folder.Select(letter =>
        letter == Path.DirectorySeparatorChar || letter == Path.AltDirectorySeparatorChar ? $"{letter}\u200B" : $"{letter}"));

    [StartUp(StartUpWave.BeforeFirstScene)]
    private static void Install() => CheckAgent();
}
