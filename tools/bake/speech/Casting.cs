namespace Wumble.Bake;

/// <summary>Who sounds how.</summary>
/// <remarks>
/// Speakers who share a base voice lie at least 20 Hz or a formant step of 0.05 apart, or they would sound alike. The
/// grandparents are slower and lower, the children higher and smaller, and the parrot shrill with a wide swing.
/// </remarks>
public static class Casting
{
    /// <remarks>
    /// Each pace is set against the clips that the voices first replaced, never against the last bake, or every bake that
    /// lengthens a line (its pauses, a respelling) makes the speaker faster again. It is the pace at which the speaker says as
    /// many words a minute of speech as in those clips (leaving out every pause of a quarter of a second or more), about 190
    /// for most; or, where a line would then be more than 15 % longer than its clip there, the slowest that keeps every line
    /// within it, as steps wait for their lines. The voices answer a pace by about half: 1.12
    /// for 1.03 made the narrator's speech only 5 % longer. The Russian paces are not yet set so: the first Russian clips came
    /// from a slower synthesiser of another kind, and matching it would take RHVoice down to 70 % of its rate, which wants a
    /// listener's check before it is baked.
    /// </remarks>
    private static readonly Dictionary<Speaker, (Voice English, Voice Russian)> Voices = new()
    {
        // The narrator talks to children of two, and says 206 words a minute in English against 193: at 1.15 the praise "Look,
        // what a beautiful flag! Well done!" would be 15.04 % longer, with the voice's own third of a second after "Look,".
        [Speaker.Narrator] = (new(BaseVoice.Cori, 1.14, 1, 0, 1), new(BaseVoice.Irina, 1.06, 1, 0, 1)),
        // The mother's "Oh no, I forgot my shower gel!" is 14 % longer at 0.94, where she speaks as her first clips did.
        [Speaker.Mother] = (new(BaseVoice.LjSpeech, 0.94, 1, 0, 1), new(BaseVoice.Anna, 1.15, 1, 0, 1)),
        [Speaker.Mary] = (new(BaseVoice.LjSpeech, 0.89, 1.06, 250, 1.5), new(BaseVoice.Elena, 1.05, 1.04, 235, 1.5)),
        // The grandmother's "Well done, my dear!" came out 17 % longer at 1.3.
        [Speaker.Grandmother] = (new(BaseVoice.Cori, 1.25, 0.92, 180, 1.7), new(BaseVoice.Elena, 1.15, 0.93, 170, 1.6)),
        [Speaker.Father] = (new(BaseVoice.John, 1.06, 1, 118, 1.2), new(BaseVoice.AleksandrHq, 1.0, 1, 0, 1)),
        [Speaker.Uncle] = (new(BaseVoice.John, 1.12, 1.06, 150, 1.6), new(BaseVoice.Aleksandr, 0.92, 1.07, 160, 1.6)),
        // The granddad's "Wonderful! I look like a real captain." is 15 % longer at 0.95, so he stays faster than his first
        // clips, 194 words a minute against 162.
        [Speaker.Granddad] = (new(BaseVoice.John, 0.95, 0.9, 88, 1.6), new(BaseVoice.AleksandrHq, 1.1, 0.93, 100, 1.4)),
        [Speaker.Jim] = (new(BaseVoice.LjSpeech, 1.15, 1.12, 240, 1.2), new(BaseVoice.Anna, 1.15, 1.15, 260, 1.2)),
        // Vossa's "Yes, you found it!" came out 16 % longer at 0.96. With the pauses after its sentences, her "+Ой! Что это?
        // Уже утро?" came out 16 % longer at 1.05.
        [Speaker.Vossa] = (new(BaseVoice.Cori, 0.93, 1.16, 305, 1.3), new(BaseVoice.Elena, 1.03, 1.17, 300, 1.3)),
        [Speaker.Lui] = (new(BaseVoice.LjSpeech, 1.2, 1.24, 285, 1.5), new(BaseVoice.Irina, 1.0, 1.22, 285, 1.4)),
        [Speaker.Lyalya] = (new(BaseVoice.Cori, 1.0, 1.28, 380, 1.5), new(BaseVoice.Elena, 1.1, 1.28, 380, 1.5)),
        // A single cry of three words, which has no rate to match.
        [Speaker.Parrot] = (new(BaseVoice.John, 0.9, 1.25, 330, 2.0), new(BaseVoice.Aleksandr, 0.9, 1.25, 330, 2.0)),
    };

    public static Voice Of(Speaker speaker, Language language) =>
        language == Language.English ? Voices[speaker].English : Voices[speaker].Russian;
}
