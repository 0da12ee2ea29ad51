using Kwen.Audio;

namespace Wumble.Staging;

/// <summary>Praise for each of many small deeds, in a <see cref="Rotation"/>; one praise is never cut short by the next.</summary>
public sealed class Praise(params string[] lines)
{
    private readonly Rotation rotation = new(lines);
    private PlayingSound said = PlayingSound.Empty;

    /// <summary>The seconds until the praise being said has ended; 0 when none is.</summary>
    public float TimeLeft => said.IsPlaying() ? said.TimeLeft() : 0;

    /// <summary>Says the next line over no other voice. A deed done while praise is still being said goes unpraised.</summary>
    public void Say()
    {
        if (said.IsPlaying())
            return;
        Sounds.ReleaseVoices();
        said = Sounds.Say(rotation.Next());
    }
}
