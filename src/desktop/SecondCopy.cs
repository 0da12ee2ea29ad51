using Kwen.Localization;
using SDL;
using static SDL.SDL3;

namespace Wumble.Desktop;

/// <summary>What a copy of the game says when another is already playing in its data folder: on the console, and, for a parent
/// who started it from an icon, in a message box. In the system's language, since the game has not started.</summary>
internal static unsafe class SecondCopy
{
    public static void Tell(string folder)
    {
        var inRussian = Languages.GetOverrideLanguage(DeviceLanguage.FromLocale(Desk.Culture.Name)) == Languages.Language.Russian;
        var title = inRussian ? "Игра уже открыта" : "The game is already open";
        var message = inRussian
            ? $"Wumble Morning уже открыта и сохраняет игру в папке {folder}.\nВернитесь в то окно или закройте его и начните снова."
            : $"Wumble Morning is already open and saving in {folder}.\nGo back to that window, or close it and start again.";
        Console.Error.WriteLine(message);
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, message, null))
            Console.Error.WriteLine($"Warning: The message cannot be shown in a window: {SDL_GetError()}");
    }
}
