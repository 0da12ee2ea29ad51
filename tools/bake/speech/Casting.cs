namespace Wumble.Bake;

/// <summary>Who sounds how.</summary>
public static class Casting
{
    // A formant above 1 ruins the woman's voice, so the smallest children are made from the man's.
    private static readonly Dictionary<Speaker, (Voice English, Voice Russian)> Voices = new()
    {
        [Speaker.Narrator] = (Woman(0.97, 180, 1.5, 1.08), Russian(1, 0, 1, 1.05)),
        [Speaker.Mother] = (Woman(0.98, 210, 1.6, 1.05), Russian(1.18, 210, 0.9, 1.03)),
        [Speaker.Father] = (Man(1.02, 112, 1.2, 1), Russian(0.96, 112, 0.9, 1)),
        [Speaker.Jim] = (Man(1.25, 240, 1.1, 1), Russian(1.28, 260, 0.9, 1)),
        [Speaker.Vossa] = (Woman(1, 255, 1.6, 1), Russian(1.32, 285, 0.9, 1)),
        [Speaker.Lyalya] = (Man(1.26, 275, 1, 1.1), Russian(1.42, 340, 0.8, 1.08)),
        [Speaker.Grandmother] = (Woman(0.94, 190, 1.8, 1.16), Russian(1.13, 190, 1.1, 1.14)),
        [Speaker.Granddad] = (Man(0.97, 90, 1.3, 1.12), Russian(0.9, 95, 1.1, 1.15)),
        [Speaker.Lui] = (Man(1.18, 195, 1.3, 0.98), Russian(1.22, 225, 1, 0.98)),
        [Speaker.Mary] = (Woman(0.91, 155, 1.7, 1), Russian(1.12, 180, 1.1, 1)),
        [Speaker.Uncle] = (Man(1.07, 132, 1.5, 1.04), Russian(1.04, 140, 1.2, 1.04)),
        [Speaker.Parrot] = (Man(1.22, 170, 1.8, 0.96), Russian(1.38, 300, 1.3, 0.92)),
    };

    public static Voice Of(Speaker speaker, Language language) =>
        language == Language.English ? Voices[speaker].English : Voices[speaker].Russian;

    private static Voice Woman(double formant, double pitch, double range, double duration) =>
        new(BaseVoice.Woman, formant, pitch, range, duration);

    private static Voice Man(double formant, double pitch, double range, double duration) =>
        new(BaseVoice.Man, formant, pitch, range, duration);

    private static Voice Russian(double formant, double pitch, double range, double duration) =>
        new(BaseVoice.Russian, formant, pitch, range, duration);
}
