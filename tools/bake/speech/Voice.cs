namespace Wumble.Bake;

/// <summary>A base voice reshaped into a character.</summary>
/// <param name="Pace">Above 1 the speech is slower; the synthesiser itself speaks at this pace.</param>
/// <param name="Formant">Above 1 the speaker sounds smaller.</param>
/// <param name="Pitch">The middle pitch in hertz; 0 keeps the base voice's.</param>
/// <param name="Range">Above 1 the tune of the speech is livelier.</param>
public sealed record Voice(BaseVoice Base, double Pace, double Formant, double Pitch, double Range);
