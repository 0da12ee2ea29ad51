/*
 * Reads a queue of words from front to back. NextFlag takes a flag and remembers it; Text takes
 * the word after it, and Number, OneOf and Device build on Text. Complaints name the remembered
 * flag, so NextFlag must be called before the others.
 */
using System.Globalization;

namespace Wumble.Desktop;

/// <summary>Walks along a command line, flag by flag.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly Queue<string> left = new(words);
    private string flag = "";

    /// <summary>The next flag, or null at the end.</summary>
    public string? NextFlag() => left.TryDequeue(out var word) ? flag = word : null;

    /// <summary>
    /// A following flag is not taken for a value: "--scene --help" complains about --scene. A
    /// single dash passes, so "-5" is refused only by Number.
    /// </summary>
    public string Text() =>
        left.TryDequeue(out var word) && word.Length > 0 && !word.StartsWith("--", StringComparison.Ordinal)
            ? word
            : throw new UsageException($"{flag} needs a value.");

    /// <summary>
    /// The invariant culture makes "1.5" read alike on every system. Zero is accepted; infinity and
    /// NaN are not.
    /// </summary>
    public T Number<T>() where T : INumber<T> =>
        T.TryParse(Text(), CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) && number >= T.Zero
            ? number
            : throw new UsageException($"{flag} needs a number that is not negative.");

    /// <summary>One of the choices, named in any letter case.</summary>
    public T OneOf<T>(params (string Name, T Value)[] choices)
    {
        var word = Text();
        var index = Array.FindIndex(choices, choice => choice.Name.Equals(word, StringComparison.OrdinalIgnoreCase));
        return index >= 0
            ? choices[index].Value
            : throw new UsageException($"{flag} takes {string.Join(", ", choices.Select(choice => choice.Name))}, not \"{word}\".");
    }

    public Platform Device() => OneOf(("desktop", Platform.Desktop), ("android", Platform.Android), ("ios", Platform.Ios));

    public UsageException Unknown() => new($"There is no option {flag}.");
}
