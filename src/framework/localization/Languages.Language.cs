public static partial class Languages
{
    /// <summary>The numbers are stored in "CurrentLanguage", so they never change.</summary>
    public enum Language
    {
        None = 0, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch,
        English = 10, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic,
        Indonesian = 20, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian,
        /// <summary>
        /// Vietnamese comes out as 39. One more name after it would be 40, which
        /// DeviceLanguage.ChineseSimplified already uses.
        /// </summary>
        Russian = 30, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
        /// <summary>
        /// Starts at 50, clear of the 40 to 42 that DeviceLanguage takes.
        /// </summary>
        Hindi = 50, Filipino, Kazakh, Taiwanese,
    }
}
