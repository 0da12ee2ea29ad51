using Kwen.Localization;
using SDL;
using static SDL.SDL3;

namespace Wumble.Desktop;

/// <summary>Tells a parent something on the console and, for one who started the game from an icon, in a message box. In the
/// system's language, since it may come before the game has read its own.</summary>
internal static unsafe class Notice
{
    public static bool InRussian =>
        Languages.GetOverrideLanguage(DeviceLanguage.FromLocale(Desk.Culture.Name)) == Languages.Language.Russian;

    public static void Show(SDL_MessageBoxFlags kind, string title, string message)
    {
        Console.Error.WriteLine(message);
        if (!SDL_ShowSimpleMessageBox(kind, title, message, null))
            Console.Error.WriteLine($"Warning: The message cannot be shown in a window: {SDL_GetError()}");
    }
}
