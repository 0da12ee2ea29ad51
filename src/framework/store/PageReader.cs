namespace Kwen.AppStore;

/// <summary>Picks texts out of a store's page by the markers around them, each search going on from the last find.</summary>
internal sealed class PageReader(string page)
{
    private int position;

    /// <summary>The text that follows all the markers in turn, up to the end mark; null when one is missing.</summary>
    /// <param name="back">How many characters before the end of the last marker the text starts.</param>
    public string? Read(string[] markers, string end, int back = 0)
    {
        var start = position;
        foreach (var marker in markers)
        {
            if ((start = page.IndexOf(marker, start, StringComparison.Ordinal)) < 0)
                return null;
            start += marker.Length;
        }

        var stop = page.IndexOf(end, start, StringComparison.Ordinal);
        if (stop < 0)
            return null;
        position = stop;
        return page[(start - back)..stop];
    }
}
