namespace Wumble.Bake;

/// <summary>Who sounds how.</summary>
/// <remarks>
/// Speakers who share a base voice lie at least 20 Hz or a formant step of 0.05 apart, or they would sound alike. The
/// grandparents are slower and lower, the children higher and smaller, and the parrot shrill with a wide swing.
/// </remarks>
public static class Casting
{
    private static readonly Dictionary<Speaker, (Voice English, Voice Russian)> Voices = new()
    {
        // The narrator talks to children of two, so slower is better wherever the scenes' timing allows: each pace is the
        // slowest at which none of the lines grows by more than 15 % on the clip that it replaced, as steps wait for them.
        // With the pauses at its marks, "Good morning, sun! Good morning, sea!" sets the narrator's English pace.
        [Speaker.Narrator] = (new(BaseVoice.Cori, 1.03, 1, 0, 1), new(BaseVoice.Irina, 1.06, 1, 0, 1)),
        // The mother's questions about her slippers came out 18 % longer at 1.0, and with the pause at its comma "Oh no, I
        // forgot my shower gel!" 16 % longer at 0.95.
        [Speaker.Mother] = (new(BaseVoice.LjSpeech, 0.94, 1, 0, 1), new(BaseVoice.Anna, 1.15, 1, 0, 1)),
        // Mary's "I can see you!" came out 16 % longer at 0.92.
        [Speaker.Mary] = (new(BaseVoice.LjSpeech, 0.85, 1.06, 250, 1.5), new(BaseVoice.Elena, 1.05, 1.04, 235, 1.5)),
        [Speaker.Grandmother] = (new(BaseVoice.Cori, 1.2, 0.92, 180, 1.7), new(BaseVoice.Elena, 1.15, 0.93, 170, 1.6)),
        // The father's line about his cold paws came out 17 % longer at 0.9.
        [Speaker.Father] = (new(BaseVoice.John, 0.88, 1, 118, 1.2), new(BaseVoice.AleksandrHq, 1.0, 1, 0, 1)),
        [Speaker.Uncle] = (new(BaseVoice.John, 0.88, 1.06, 150, 1.6), new(BaseVoice.Aleksandr, 0.92, 1.07, 160, 1.6)),
        // The granddad's "Oh dear, oh dear!" came out 16 % longer at 1.08, and with its pause after "Wonderful!" his captain's
        // line 15 % longer at 0.95.
        [Speaker.Granddad] = (new(BaseVoice.John, 0.94, 0.9, 88, 1.6), new(BaseVoice.AleksandrHq, 1.1, 0.93, 100, 1.4)),
        [Speaker.Jim] = (new(BaseVoice.LjSpeech, 0.97, 1.12, 240, 1.2), new(BaseVoice.Anna, 1.15, 1.15, 260, 1.2)),
        // With the pauses after its sentences, Vossa's "+Ой! Что это? Уже утро?" came out 16 % longer at 1.05.
        [Speaker.Vossa] = (new(BaseVoice.Cori, 0.93, 1.16, 305, 1.3), new(BaseVoice.Elena, 1.03, 1.17, 300, 1.3)),
        [Speaker.Lui] = (new(BaseVoice.LjSpeech, 0.92, 1.24, 285, 1.5), new(BaseVoice.Irina, 1.0, 1.22, 285, 1.4)),
        [Speaker.Lyalya] = (new(BaseVoice.Cori, 1.0, 1.28, 380, 1.5), new(BaseVoice.Elena, 1.1, 1.28, 380, 1.5)),
        [Speaker.Parrot] = (new(BaseVoice.John, 0.9, 1.25, 330, 2.0), new(BaseVoice.Aleksandr, 0.9, 1.25, 330, 2.0)),
    };

    public static Voice Of(Speaker speaker, Language language) =>
        language == Language.English ? Voices[speaker].English : Voices[speaker].Russian;
}
