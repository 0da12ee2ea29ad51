using System.Text.RegularExpressions;

namespace Wumble.Bake.Tests;

/// <summary>
/// Reads the Russian lines for what the voice would say wrongly or a reader would trip on: a name spelled or stressed in
/// two ways, an unmarked interjection or word of two readings, and е where the script itself writes ё.
/// </summary>
internal static partial class RussianProofreader
{
    /// <summary>The cast's names as far as they never change, stressed; the voice guesses at a name it does not know.</summary>
    private static readonly string[] Names = ["Дж+им", "В+осс", "Л+ял", "Лу+и", "М+эри", "Ен+от"];

    private static readonly string[] Interjections = ["+ой", "+ох", "+ах", "+ух", "+ай", "ур+а", "баб+ах", "пл+юх", "+оп"];

    /// <summary>
    /// Words that Russian spells alike with two stresses (пятн+а and п+ятна), and words that the voice stresses wrongly when
    /// left to itself: о́блачках came out as облачка́х, гл+аза after "оба" as глаза́, цв+ета as цвета́.
    /// </summary>
    private static readonly HashSet<string> NeedStress =
    [
        "замок", "мука", "кружки", "кружку", "стрелки", "полки", "белки", "дома", "пятна", "воды", "пыли", "моря", "душа",
        "полу", "цвета", "глаза", "самому", "стоим", "дорогой", "включим", "засыпал", "рассыпались", "поднят", "разрезать",
        "нарезать", "облачках", "что-то", "гантель", "перетащи", "раскрась", "соску",
    ];

    /// <summary>Words whose е is no ё that went astray: все is "everybody", всё "everything".</summary>
    private static readonly HashSet<string> NotYo = ["все"];

    public static IEnumerable<string> Faults(IReadOnlyList<ScriptLine> lines)
    {
        var yoWords = lines.SelectMany(line => Words(line.Russian)).Select(word => Plain(word.Text)).Where(word => word.Contains('ё'))
            .ToHashSet();
        return lines.SelectMany(line => Words(line.Russian).SelectMany(word => FaultsOf(word, yoWords))
            .Select(fault => $"{line.Clip}: {fault}"));
    }

    private static IEnumerable<string> FaultsOf((string Text, bool BeginsSentence) word, HashSet<string> yoWords)
    {
        var plain = Plain(word.Text);
        if (char.IsUpper(word.Text.TrimStart('+')[0]))
        {
            var name = Names.FirstOrDefault(name => word.Text.Replace("+", "").StartsWith(name.Replace("+", ""), StringComparison.Ordinal));
            if (name is not null && !word.Text.StartsWith(name, StringComparison.Ordinal))
            {
                yield return $"{word.Text} is said as {name}";
            }
            else if (name is null && !word.BeginsSentence)
            {
                yield return $"{word.Text} is no name of the cast";
            }
        }

        foreach (var part in word.Text.Split('-'))
        {
            var interjection = Interjections.FirstOrDefault(interjection => Plain(part) == interjection.Replace("+", ""));
            if (interjection is not null && part.ToLowerInvariant() != interjection)
            {
                yield return $"{part} is said as {interjection}";
            }
        }

        if (NeedStress.Contains(plain) && !word.Text.Contains('+'))
        {
            yield return $"{word.Text} needs its stress marked";
        }

        if (!NotYo.Contains(plain))
        {
            foreach (var yo in Enumerable.Range(0, plain.Length).Where(at => plain[at] == 'е')
                .Select(at => string.Concat(plain.AsSpan(0, at), "ё", plain.AsSpan(at + 1))).Where(yoWords.Contains))
            {
                yield return $"{word.Text} is written {yo} elsewhere";
            }
        }
    }

    private static string Plain(string word) => word.Replace("+", "").ToLowerInvariant();

    private static IEnumerable<(string Text, bool BeginsSentence)> Words(string text) =>
        Word().Matches(text).Select(match => (match.Value, SentenceEnd().IsMatch(text[..match.Index])));

    [GeneratedRegex(@"[\p{L}+]+(?:-[\p{L}+]+)*")]
    private static partial Regex Word();

    [GeneratedRegex(@"(^|[.!?…]\s*)$")]
    private static partial Regex SentenceEnd();
}
