namespace Wumble.Bake;

/// <summary>Whatever gives the characters their voices.</summary>
public interface ISpeechEngine
{
    /// <summary>All the settings behind a voice. Its lines are baked again when this changes.</summary>
    string Describe(Speaker speaker, Language language);

    /// <summary>The words as the voice is given them. A line is baked again when they change.</summary>
    string Reading(string text, Language language);

    /// <summary>Fails, naming what is missing and where to get it, unless the speaker's voice can be heard.</summary>
    void Prepare(Speaker speaker, Language language);

    Wave Speak(string text, Speaker speaker, Language language);
}
