namespace Kwen.Audio;

/// <summary>Clips by name.</summary>
public static class LanguageAudio
{
    /// <summary>The current language's clips are always searched first, whatever <paramref name="multilanguage"/> says.</summary>
    public static SoundClip? GetSoundByName(string name, bool multilanguage) => LocalizationManager.GetSound(name);
}
