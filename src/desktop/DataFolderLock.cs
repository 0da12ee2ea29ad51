namespace Wumble.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is playing in: each would write its own progress over the other's.
/// The lock is a file held open without sharing, which the system lets go of when the process ends, however it ends.
/// </summary>
internal static class DataFolderLock
{
    public const string FileName = "game.lock";

    // What the system answers when another process holds the file. Windows gives its own code; elsewhere the runtime passes on
    // the number of the error with which flock refused.
    private const int WindowsSharingViolation = 32, LinuxWouldBlock = 11, MacWouldBlock = 35;

    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock;

    /// <summary>False when another copy holds the folder. Otherwise the lock lasts until <paramref name="held"/> is disposed. It is
    /// null when the folder cannot be made or written: then nothing can be kept there, which the settings store tells, and the
    /// game plays on without.</summary>
    public static bool TryTake(string folder, out FileStream? held)
    {
        held = null;
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when ((error.HResult & 0xFFFF) == HeldElsewhere)
        {
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
        return true;
    }
}
