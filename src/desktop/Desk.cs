using System.Globalization;
using static SDL.SDL3;

namespace Wumble.Desktop;

/// <summary>What the user's desktop provides besides a window: a folder, a language, a browser and a screen saver.</summary>
internal static unsafe class Desk
{
    /// <summary>Only named here: a folder that cannot be made must not keep the game from starting.</summary>
    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "WumbleMorning");

    public static CultureInfo Culture
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            var language = locales is null || locales[0] is null ? null : PtrToStringUTF8(locales[0]->language);
            SDL_free(locales);
            return Array.Find(CultureInfo.GetCultures(CultureTypes.NeutralCultures), culture => culture.Name == language)
                ?? CultureInfo.GetCultureInfo("en");
        }
    }

    /// <summary>The address goes to the browser as one argument; no shell sees it.</summary>
    public static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"{link} cannot be opened: {SDL_GetError()}");
    }

    public static void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
}
