using System.Text.RegularExpressions;

namespace Wumble.Bake;

/// <summary>The script marks a stressed vowel with <c>+</c> before it; the Russian voices read an acute accent after it.</summary>
public static partial class Stress
{
    private const string Acute = "\u0301";

    /// <summary>A plus that stands before no vowel marks nothing, and the voice would read it out.</summary>
    public static string Accented(string text) => StrayPlus().Replace(MarkedVowel().Replace(text, "$1" + Acute), "");

    [GeneratedRegex(@"\+([аеёиоуыэюяАЕЁИОУЫЭЮЯ])")]
    private static partial Regex MarkedVowel();

    [GeneratedRegex(@"\+")]
    private static partial Regex StrayPlus();
}
