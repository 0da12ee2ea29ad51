namespace Wumble.Tests;

/// <summary>Steps the application and counts how often each clip begins. What is playing cannot tell that: a clip begun
/// again on its own source looks as if it had played on.</summary>
public sealed class Ears
{
    private readonly Dictionary<SoundSource, (SoundClip? Clip, float Time)> heard = [];
    private readonly Dictionary<string, int> starts = [];

    public int Starts(string clip) => starts.GetValueOrDefault(clip);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            App.Step();
            Listen();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    public void Until(Func<bool> condition, float limit = 30)
    {
        for (var end = Clock.RealNow + limit; !condition(); Frames(1))
        {
            if (Clock.RealNow > end)
                throw new TimeoutException($"Still waiting after {limit} s.");
        }
    }

    private void Listen()
    {
        var playing = Mixer.Playing.Where(source => source.IsPlaying).ToList();
        foreach (var source in playing)
        {
            var now = (source.Clip, source.Time);
            if (now.Clip is { } clip && (!heard.TryGetValue(source, out var before) || before.Clip != clip || now.Time < before.Time))
                starts[clip.Name] = Starts(clip.Name) + 1;
            heard[source] = now;
        }
        foreach (var gone in heard.Keys.Except(playing).ToList())
            heard.Remove(gone);
    }
}
