/*
 * Runs the game from its command line to its exit code. Main parses the options and turns each
 * kind of failure into a message and a code. Play takes the data folder's lock, prepares the game
 * on another thread while it opens the window and speaker on this one, then runs the loop until it
 * ends and shuts the game down.
 */
namespace Wumble.Desktop;

internal static class Program
{
    private const int Failed = 1, BadUsage = 2, FolderInUse = 3;

    private static int Main(string[] words)
    {
        // Comes first, so that whatever is logged during start-up is printed too.
        Log.Written += Print;
        try
        {
            var options = Options.Parse(words);
            // The environment variable is read only when playing, so a bad value in it does not
            // keep the help from showing.
            if (!options.Help)
                return Play(options, DrawingVariable.Read());
            Options.WriteUsage(Console.Out);
            return 0;
        }
        catch (UsageException error)
        {
            Options.WriteUsage(Console.Error, error.Message);
            return BadUsage;
        }
        catch (VariableException error)
        {
            // The usage lists the flags alone, so it would not help here.
            Console.Error.WriteLine(error.Message);
            return BadUsage;
        }
        catch (SdlException error)
        {
            // Without a display or a window there is nowhere to show more.
            Console.Error.WriteLine(error.Message);
            return Failed;
        }
        catch (Exception error)
        {
            Breakdown.Tell(error);
            return Failed;
        }
    }

    /// <summary>Nothing of the data folder is touched before its lock is taken.</summary>
    private static int Play(Options options, Drawing drawing)
    {
        var folder = options.DataFolder ?? Desk.DataFolder;
        if (!DataFolderLock.TryTake(folder, out var folderLock))
        {
            SecondCopy.Tell(folder);
            return FolderInUse;
        }

        // Declared before the window and the speaker, so it is disposed after them: the folder
        // stays locked through App.Shutdown and their closing. It may be null, which using
        // accepts.
        using var heldLock = folderLock;
        var host = new Host
        {
            DataFolder = folder,
            Platform = options.Device,
            Culture = Desk.Culture,
            Seed = Random.Shared.Next(),
            OpenLink = Desk.OpenLink,
        };
        var preparing = Task.Run(() => WumbleGame.Prepare(host, options.Scene));
        using var window = GameWindow.Open(options.Size, options.Fullscreen, drawing);
        using var speaker = new Speaker();
        window.SizeScreen();
        // Waits for the preparation to end before the game starts. GetResult rethrows a failure as
        // its own type, not wrapped in an AggregateException, so Main's catch clauses can still
        // tell the kinds apart.
        if (!preparing.GetAwaiter().GetResult())
            throw new UsageException($"There is no scene \"{options.Scene}\".");
        App.Start();
        new GameLoop(window, speaker).Run();
        App.Shutdown();
        return 0;
    }

    private static void Print(LogLine line)
    {
        if (line.Kind == LogKind.Info)
            Console.WriteLine(line.Message);
        else
            Console.Error.WriteLine(line.Kind == LogKind.Exception ? line.StackTrace : $"{line.Kind}: {line.Message}");
    }
}
