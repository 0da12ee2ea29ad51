using SDL;

namespace Wumble.Desktop;

/// <summary>What a copy of the game says when another is already playing in its data folder.</summary>
internal static class SecondCopy
{
    public static void Tell(string folder)
    {
        if (Notice.InRussian)
            Notice.Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, "Игра уже открыта",
                $"Wumble Morning уже открыта и сохраняет игру в папке {folder}.\nВернитесь в то окно или закройте его и начните снова.");
        else
            Notice.Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, "The game is already open",
                $"Wumble Morning is already open and saving in {folder}.\nGo back to that window, or close it and start again.");
    }
}
