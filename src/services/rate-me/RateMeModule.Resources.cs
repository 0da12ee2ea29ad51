/*
 * Finds the words, the voice and the panel of the rate-me dialog. Text and sound each go through a
 * chain of sources, from the game's localization to the files packaged with the dialog, and end
 * with English. Failures are logged and give an empty text or null rather than an exception of
 * their own. PlaySound holds the one running voice line, and LoadPrefab builds the panel for the
 * display without a scene.
 */
using Kwen;
using Kwen.Audio;
using static Languages;

namespace RateMePlugin;

public static partial class RateMeModule
{
    public const string audioFileKwenName = "kwen_rateme_dialogue";
    public const string resourcesFolderName = "RateMeModuleRes/";

    private const string Folder = $"Resources/{resourcesFolderName} directory.";

    private static PlayingSound activeSound = PlayingSound.Empty;

    /// <summary>Stops the dialog's voice line, and may start it anew.</summary>
    public static void PlaySound(bool play)
    {
        // Stopping first keeps two voice lines from overlapping when the dialog is enabled again.
        activeSound.Stop();
        activeSound = play ? AudioController.PlaySound(GetLocalisedAudio(), StreamGroup.VOICE) : PlayingSound.Empty;
    }

    /// <summary>From the text table; without a key or a table, from the dialog's own text file.</summary>
    public static string GetLocalisedText(string key) =>
        key.Length > 0 && LocalizationManager.loaded_text_lang != Language.None ? LocalizationManager.GetString(key) : GetLocalisedText();

    public static string GetLocalisedText()
    {
        if (Resources.ReadText(resourcesFolderName + "RateMeText")?.Split('\n') is not { } lines)
        {
            Log.Error($"RateMeText not found in {Folder}");
            return "";
        }
        // For "English:Rate us", LineOf skips the 7 letters and the separator and returns "Rate
        // us". A language without a line falls back to English.
        if ((LineOf(lines, GetLanguageName()) ?? LineOf(lines, nameof(Language.English))) is { } text)
            return text;
        Log.Error($"RateMeText have no text for {Language.English} language.");
        return "";
    }

    public static SoundClip? GetLocalisedAudio()
    {
        // A clip for the current language wins over one stored without a language, and both win
        // over the packaged files.
        if (LocalizationManager.storage is { } storage
            && (storage.TryGetSoundLang(audioFileKwenName, out var clip) || storage.TryGetSoundNonLang(audioFileKwenName, out clip)))
            return clip;
        if (SoundClip.Find($"{resourcesFolderName}rateme_{GetLanguageName()}") is { } packaged)
            return packaged;
        Log.Error($"Sound rateme_{GetLanguageName()} not found in {Folder}");
        // Even this may find nothing, so callers must expect null.
        return SoundClip.Find($"{resourcesFolderName}rateme_{Language.English}");
    }

    /// <summary>A line is the language's name, one separator and the text.</summary>
    private static string? LineOf(string[] lines, string language) =>
        Array.Find(lines, line => line.Length > language.Length && line.StartsWith(language, StringComparison.Ordinal))
            ?[(language.Length + 1)..].TrimEnd('\r');

    private static Node? LoadPrefab()
    {
        // The panel has to outlive a scene change, because the module keeps this node and reuses
        // it.
        var panel = Resources.FindTemplate(RateMeCanvas.Path)?.Create().KeepAcrossScenes();
        if (panel is null)
            Log.Error($"RateMeCanvas template not found in {Folder}");
        return panel;
    }
}
