namespace Wumble.Bake;

/// <summary>The rows of a source file, less blank ones and <c>#</c> comments.</summary>
public static class SourceText
{
    /// <summary>Hands each row to <paramref name="read"/>, and returns what it refused, each with its file and line number.</summary>
    public static List<string> ForEachRow(string file, Action<string> read)
    {
        var problems = new List<string>();
        foreach (var (index, row) in File.ReadLines(file).Index().Where(line => IsRow(line.Item)))
        {
            try
            {
                read(row);
            }
            catch (BakeException problem)
            {
                problems.Add($"{Path.GetFileName(file)}:{index + 1}: {problem.Message}");
            }
        }

        return problems;
    }

    public static string[] Words(string row) => row.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>All that matters in a file: its comments and its spacing may change freely.</summary>
    public static string Essence(string file) =>
        string.Join('\n', File.ReadLines(file).Where(IsRow).Select(row => string.Join(' ', Words(row))));

    private static bool IsRow(string line) => !string.IsNullOrWhiteSpace(line) && !line.TrimStart().StartsWith('#');
}
