/*
 * Copies collections and dumps them as text, leaving the source unchanged. Copies are shallow, so
 * elements of a reference type stay shared.
 */
namespace Kwen;

public static partial class Utils
{
    public static T[] CopyArray<T>(this T[] array) => [.. array];

    public static List<T> CopyList<T>(this IEnumerable<T> collection) => [.. collection];

    public static T[] CopyAndAddToEnd<T>(this T[]? array, T element) => [.. array ?? [], element];

    /// <summary>
    /// An index outside the array removes nothing and raises no error; index 1 of [a, b, c] gives
    /// [a, c].
    /// </summary>
    public static T[] CopyAndRemoveAt<T>(this T[] array, int index) => [.. array.Where((_, at) => at != index)];

    public static string ConvertToString<T>(this IReadOnlyList<T> list) => $"Length = {list.Count}\n{list.EnumerableToString()}";

    public static string ConvertToString<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) =>
        $"Length = {dictionary.Count}\n{string.Concat(dictionary.Select(entry => DumpLine(entry.Key, entry.Value)))}";

    public static string EnumerableToString<T>(this IEnumerable<T> sequence) =>
        string.Concat(sequence.Select((element, index) => DumpLine(index, element)));

    /// <summary>
    /// The invariant culture keeps numbers alike on every device.
    /// </summary>
    private static string DumpLine(object? key, object? value) => FormattableString.Invariant($"{key}:\t{value}\n");
}
