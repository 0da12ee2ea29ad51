using System.Text.Json;

namespace Wumble.Engine;

/// <summary>
/// The settings on disk, in one file that is replaced whole or not at all. A file that cannot be read is never written over, and a
/// damaged one only once a copy of it is kept beside it.
/// </summary>
internal sealed class PrefsFile(string folder)
{
    private readonly string path = Path.Combine(folder, "settings.json");

    /// <summary>The damaged file that was copied aside last, so that the same damage is kept and told only once.</summary>
    private (long Length, DateTime Written)? keptDamage;

    private enum Damage { None, Kept, Unkept }

    public string Folder => folder;

    /// <summary>Settings could not be read or written here since the opening. It is logged the first time.</summary>
    public bool Failed { get; private set; }

    /// <summary>What the file holds. A damaged file is replaced at once by what of it reads, so the next run finds it sound.</summary>
    public Dictionary<string, object> Open()
    {
        var values = new Dictionary<string, object>();
        Attempt(() =>
        {
            if (Read() is not { } stored)
                return;
            values = stored.Values;
            if (stored.Damage == Damage.Kept)
                Replace(values);
        });
        return values;
    }

    /// <summary>Writes what <paramref name="merge"/> makes of the file's present values (null when there is no file), and
    /// returns it; null when nothing was written.</summary>
    public Dictionary<string, object>? Write(Func<Dictionary<string, object>?, Dictionary<string, object>> merge)
    {
        Dictionary<string, object>? written = null;
        Attempt(() =>
        {
            var stored = Read();
            if (stored?.Damage == Damage.Unkept)
                return;
            var merged = merge(stored?.Values);
            Replace(merged);
            written = merged;
        });
        return written;
    }

    /// <summary>Null when there is no file. Throws when there is one that cannot be read.</summary>
    private (Dictionary<string, object> Values, Damage Damage)? Read()
    {
        if (!File.Exists(path))
            return null;
        var bytes = File.ReadAllBytes(path);
        try
        {
            var (values, dropped) = PrefsJson.Parse(bytes);
            if (dropped.Count == 0)
                return (values, Damage.None);
            return (values, KeepDamaged(copy => dropped.Select(what =>
                $"In {path}, {what} does not read and is left out; the file as it was is kept as {copy}.")));
        }
        catch (JsonException error)
        {
            // A file cut short, as by a disk that filled or failed, still holds the progress written before the cut.
            var salvaged = PrefsJson.Salvage(bytes);
            return (salvaged, KeepDamaged(copy =>
                [$"The settings in {path} do not read ({error.Message}); the {salvaged.Count} values before the damage are kept, "
                    + $"the file as it was is kept as {copy}, and the defaults apply to the rest."]));
        }
    }

    /// <summary>Copies the file to the first free name of settings.json.damaged, .damaged.1, .damaged.2 and so on, and tells
    /// what was lost. A file that is still the one copied last is not copied again.</summary>
    private Damage KeepDamaged(Func<string, IEnumerable<string>> losses)
    {
        var stamp = (new FileInfo(path).Length, File.GetLastWriteTimeUtc(path));
        if (stamp == keptDamage)
            return Damage.Kept;
        var copy = Enumerable.Range(0, int.MaxValue).Select(DamagedName).First(name => !Path.Exists(name));
        if (!Attempt(() => File.Copy(path, copy, overwrite: false)))
            return Damage.Unkept;
        keptDamage = stamp;
        foreach (var loss in losses(Path.GetFileName(copy)))
            Log.Warning(loss);
        return Damage.Kept;
    }

    private string DamagedName(int number) => path + (number == 0 ? ".damaged" : $".damaged.{number}");

    private void Replace(Dictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        try
        {
            using (var stream = File.Create(temporary))
            {
                PrefsJson.Format(values, stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Half a file, as a full disk leaves, would only take room that the next attempt needs.
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }

    private bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!Failed)
                Log.Warning($"Settings cannot be kept in {folder}: {error.Message}");
            Failed = true;
            return false;
        }
    }
}
