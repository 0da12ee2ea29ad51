using System.Globalization;
using System.Text.RegularExpressions;

namespace Kwen.Localization;

/// <summary>Reads the one-line-per-row CSV of the older text tables.</summary>
public static class CSVReader
{
    /// <summary>A comma outside double quotes.</summary>
    public const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";

    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    /// <summary>Each row maps a column's head to an integer, a float or a text.</summary>
    public static List<Dictionary<string, object>> Read(string data)
    {
        var lines = Regex.Split(data, LINE_SPLIT_RE);
        var heads = Regex.Split(lines[0], SPLIT_RE);
        var rows = new List<Dictionary<string, object>>();
        foreach (var cells in lines.Skip(1).Select(line => Regex.Split(line, SPLIT_RE)).Where(cells => cells[0] != ""))
        {
            var row = new Dictionary<string, object>();
            foreach (var (head, cell) in heads.Zip(cells))
                row[head] = Typed(cell.Trim('"').Replace("\\", ""));
            rows.Add(row);
        }
        return rows;
    }

    private static object Typed(string cell)
    {
        if (int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
            return whole;
        if (float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
            return number;
        return cell;
    }
}
