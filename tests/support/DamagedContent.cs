namespace Wumble.Tests;

public enum Damage { RandomBytes, CutInHalf, Removed }

/// <summary>A copy of the game's content in which one file is damaged. The committed files are never touched.</summary>
public static class DamagedContent
{
    private static readonly string Root = Directory.CreateTempSubdirectory("wumble-damaged-").FullName;

    static DamagedContent() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(Root, recursive: true);

    /// <summary>The folder of the copy, in which the file at a path such as "art/cast/mother.svg" is damaged.</summary>
    public static string With(string path, Damage damage)
    {
        var source = ContentFolder.Locate();
        var copy = Directory.CreateDirectory(Path.Combine(Root, $"{Path.GetFileNameWithoutExtension(path)}-{damage}")).FullName;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
        var damaged = Path.Combine(copy, path);
        var bytes = File.ReadAllBytes(damaged);
        switch (damage)
        {
            case Damage.RandomBytes:
                new Random(bytes.Length).NextBytes(bytes);
                File.WriteAllBytes(damaged, bytes);
                break;
            case Damage.CutInHalf:
                File.WriteAllBytes(damaged, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Removed:
                File.Delete(damaged);
                break;
        }
        return copy;
    }
}
