namespace Wumble.Bake;

/// <summary>A voice as a synthesiser has it, and the range of pitches, in hertz, that it speaks in.</summary>
public sealed record BaseVoice(string Name, int PitchFloor, int PitchCeiling)
{
    public static readonly BaseVoice Cori = new("en_GB-cori-high", 100, 400);
    public static readonly BaseVoice LjSpeech = new("en_US-ljspeech-medium", 100, 400);
    public static readonly BaseVoice John = new("en_US-john-medium", 60, 260);

    public static readonly BaseVoice Anna = new("anna", 100, 400);
    public static readonly BaseVoice Elena = new("elena", 100, 400);
    public static readonly BaseVoice Irina = new("irina", 90, 350);
    public static readonly BaseVoice Aleksandr = new("aleksandr", 60, 250);
    public static readonly BaseVoice AleksandrHq = new("aleksandr-hq", 60, 250);
}
