/*
 * Creates a temporary folder, lends its path to the callback and deletes it with its contents,
 * even if the callback throws.
 */
namespace Wumble.ServiceTests;

/// <summary>A data folder that several runs share.</summary>
internal static class DataFolder
{
    public static void Share(Action<string> runs)
    {
        var folder = Directory.CreateTempSubdirectory("wumble-restart-");
        try
        {
            runs(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
