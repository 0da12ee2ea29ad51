using Kwen.Audio;

namespace Wumble.Staging;

/// <summary>A sound of the room itself, such as the sea outside: no release stops it, and it is mute while sounds are off.</summary>
public sealed class SceneSound : Component
{
    private readonly SoundSource source;

    private SceneSound(SoundSource source) => this.source = source;

    public static SoundSource Create(string clip, bool loop = false, float volume = 1)
    {
        var node = new Node(clip);
        var source = node.Add(new SoundSource { Clip = SoundClip.Find($"Sounds/NonLanguage/{clip}"), Loop = loop, Volume = volume });
        if (source.Clip is null)
            Misses.Report("sound", clip);
        node.Add(new SceneSound(source));
        return source;
    }

    protected override void OnLateStep() => source.Mute = !AudioControllerBase.IsEnabledSounds();
}
