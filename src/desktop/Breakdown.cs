using SDL;

namespace Wumble.Desktop;

/// <summary>What the game says when it cannot go on: a parent who started it from an icon would otherwise see its window go,
/// or never come, without a word. A fault goes to the console whole, for whoever looks into it.</summary>
internal static class Breakdown
{
    public static void Tell(Exception error)
    {
        if (error is not DirectoryNotFoundException)
            Console.Error.WriteLine(error);
        var folder = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
        var (title, message) = (error is DirectoryNotFoundException, Notice.InRussian) switch
        {
            (true, false) => ("The game cannot start",
                $"Wumble Morning cannot start: the pictures and sounds it needs (the folder \"content\") are missing from {folder}.\nUnpack or install the game again."),
            (true, true) => ("Игра не может начаться",
                $"Wumble Morning не может начаться: в папке {folder} нет её картинок и звуков (папки «content»).\nРаспакуйте или установите игру заново."),
            (false, false) => ("The game had to stop",
                $"Wumble Morning had to stop because of a fault in it: {error.Message}\nThe progress saved so far is kept."),
            (false, true) => ("Игра остановилась",
                $"Wumble Morning остановилась из-за ошибки в игре: {error.Message}\nСохранённая игра не потерялась."),
        };
        Notice.Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message);
    }
}
