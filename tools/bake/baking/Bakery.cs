using System.Collections.Concurrent;

namespace Wumble.Bake;

/// <summary>Keeps a folder of sounds in step with their recipes.</summary>
public sealed class Bakery(IOven oven, TextWriter log)
{
    private readonly TextWriter _log = TextWriter.Synchronized(log);

    /// <summary>
    /// Bakes what changed and removes what has no recipe. A sound that fails keeps its old file and stops no other; a missing
    /// program or voice stops them all before any file is touched, as none of its sounds could be made.
    /// </summary>
    public (int Baked, int Removed) Update(string folder, IReadOnlyList<Recipe> recipes)
    {
        var stale = recipes.Where(recipe => Stamp.Read(recipe.File) != Stamp.Of(recipe)).ToList();
        BakeException.ThrowIfAny([.. stale.Select(recipe => recipe.Prepare).OfType<Action>().Select(Problem).OfType<string>().Distinct()]);

        Directory.CreateDirectory(folder);
        var orphans = Directory.GetFiles(folder, "*.ogg", SearchOption.AllDirectories)
            .Except(recipes.Select(recipe => recipe.File))
            .Where(file => Stamp.Read(file) is not null)
            .ToList();
        foreach (var orphan in orphans)
        {
            File.Delete(orphan);
            _log.WriteLine($"removed {Path.GetRelativePath(folder, orphan)}");
        }

        var failures = new ConcurrentBag<string>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering), options, recipe =>
        {
            var name = Path.GetRelativePath(folder, recipe.File);
            try
            {
                Replace(recipe.File, oven.Bake(recipe));
                _log.WriteLine($"baked {name}");
            }
            catch (BakeException failure)
            {
                failures.Add($"{name}: {failure.Message}");
            }
        });

        BakeException.ThrowIfAny([.. failures.Order()]);
        return (stale.Count, orphans.Count);
    }

    private static string? Problem(Action prepare)
    {
        try
        {
            prepare();
            return null;
        }
        catch (BakeException problem)
        {
            return problem.Message;
        }
    }

    /// <summary>The stamp is at the start, so a half-written file would pass for a finished one.</summary>
    private static void Replace(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file + ".part", bytes);
        File.Move(file + ".part", file, overwrite: true);
    }
}
