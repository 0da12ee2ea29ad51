namespace Wumble.Engine;

/// <summary>
/// What this run has done to the settings since they were last read or written. A write lays it over what the file holds by then,
/// so that a value which another writer has put there in the meantime, and this run has not touched, is kept.
/// </summary>
internal sealed class PrefsEdits
{
    private enum Edit { Set, Raise, Delete }

    private readonly Dictionary<string, Edit> edits = [];

    public bool Any => edits.Count > 0;

    public void Set(string key) => edits[key] = Edit.Set;

    /// <summary>A raise after a set or a delete in the same run is part of a deliberate new start, which the file must not undo.</summary>
    public void Raise(string key) => edits[key] = edits.GetValueOrDefault(key, Edit.Raise) == Edit.Raise ? Edit.Raise : Edit.Set;

    public void Delete(string key) => edits[key] = Edit.Delete;

    /// <summary>The values to write: those in the file, with this run's edits on top. A raised value never goes below the
    /// file's. Without a file, this run's values are all there is.</summary>
    public Dictionary<string, object> LayOver(Dictionary<string, object>? stored, Dictionary<string, object> ours)
    {
        if (stored is null)
            return new(ours);

        var merged = new Dictionary<string, object>(stored);
        foreach (var (key, edit) in edits)
        {
            if (edit == Edit.Delete || !ours.TryGetValue(key, out var value))
                merged.Remove(key);
            else if (edit != Edit.Raise || !(stored.GetValueOrDefault(key) is int held && value is int raised && held > raised))
                merged[key] = value;
        }
        return merged;
    }
}
