/*
 * Draws random values, elements and orders, with Rand as the only source of chance. Both Shuffle
 * overloads pass through Shuffled to ShuffleThis, which reorders in place, while the searches with
 * a condition walk the indices that RandomRound lays out.
 */
namespace Kwen;

public static partial class Utils
{
    public static bool RandomBool() => Rand.Value > 0.5f;

    public static T GetRandomEnum<T>() where T : struct, Enum => Rand.Pick(Enum.GetValues<T>());

    public static void ShuffleThis<T>(this IList<T> list)
    {
        if (list.Count < 2)
            return;

        // Places from n upwards are settled; each turn swaps one element of the open part into its
        // last place, n - 1.
        for (var n = list.Count; n > 0; n--)
        {
            var i = Rand.Range(0, n);
            (list[n - 1], list[i]) = (list[i], list[n - 1]);
        }
    }

    /// <summary>
    /// Without a copy the caller's own list is reordered and returned.
    /// </summary>
    public static List<T> Shuffle<T>(this List<T> list, bool create_copy = false) => Shuffled<List<T>, T>(create_copy ? [.. list] : list);

    public static T[] Shuffle<T>(this T[] array, bool create_copy = false) => Shuffled<T[], T>(create_copy ? [.. array] : array);

    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => Rand.Pick(list);

    /// <summary>
    /// When nothing matches, the element returned fails the predicate.
    /// </summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list, Predicate<T> predicate)
    {
        var index = list.GetRandomIndex(predicate);
        return list[index];
    }

    /// <summary>The first match from a random place onwards, wrapping round; that place itself when nothing matches.</summary>
    public static int GetRandomIndex<T>(this IReadOnlyList<T>? list, Predicate<T> predicate)
    {
        // Null fails this pattern too, so below here round[0] exists.
        if (list is not { Count: > 0 })
            throw new ArgumentException("Get Random Element from empty list");

        var round = RandomRound(list.Count);
        return round.FirstOrDefault(index => predicate(list[index]), round[0]);
    }

    /// <summary>The first result that is not null, asking the children from a random one onwards.</summary>
    public static T? GetRandomElement<T>(this Node container, Func<Node, T?> selector) where T : class =>
        RandomRound(container.Children.Count).Select(index => selector(container.Children[index])).FirstOrDefault(found => found != null);

    private static int[] RandomRound(int count)
    {
        var start = Rand.Range(0, count);
        // With count 4 and start 2, the range 2, 3, 4, 5 becomes 2, 3, 0, 1, so each index comes
        // up once.
        return [.. Enumerable.Range(start, count).Select(index => index % count)];
    }

    private static TList Shuffled<TList, T>(TList list) where TList : IList<T>
    {
        list.ShuffleThis();
        return list;
    }
}
