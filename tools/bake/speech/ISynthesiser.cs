namespace Wumble.Bake;

/// <summary>Turns a line into speech in one of its own voices, before any shaping.</summary>
public interface ISynthesiser
{
    /// <summary>Fails, naming what is missing and where to get it, unless the voice is there and speaks.</summary>
    void Prepare(BaseVoice voice);

    /// <param name="pace">A length factor: above 1 the speech is slower.</param>
    Wave Say(string text, BaseVoice voice, double pace);
}
