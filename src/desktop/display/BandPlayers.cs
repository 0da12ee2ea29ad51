using System.Runtime.ExceptionServices;

namespace Wumble.Desktop;

/// <summary>
/// Threads of their own that each play one band of a frame while the drawing thread plays the first. The thread pool is no place
/// for them: while the camera glides its threads paint the tiles that come into view, and bands queued behind those waited.
/// </summary>
internal sealed class BandPlayers
{
    private readonly SemaphoreSlim[] starts;
    private readonly CountdownEvent finished = new(0);
    private Action<int>? play;
    private ExceptionDispatchInfo? failure;

    public BandPlayers(int helpers)
    {
        starts = new SemaphoreSlim[helpers];
        for (var i = 0; i < helpers; i++)
        {
            starts[i] = new SemaphoreSlim(0);
            var band = i + 1;
            new Thread(() => Serve(band)) { IsBackground = true, Name = $"Band {band}" }.Start();
        }
    }

    /// <summary>The most bands that can be played at once: one for each helper, and one on the calling thread.</summary>
    public int Most => starts.Length + 1;

    /// <summary>Plays bands 0 to count - 1 at once, the first on this thread, and returns when all are played.</summary>
    public void Play(int count, Action<int> band)
    {
        (play, failure) = (band, null);
        finished.Reset(count - 1);
        for (var i = 1; i < count; i++)
            starts[i - 1].Release();
        try
        {
            band(0);
        }
        finally
        {
            finished.Wait();
            play = null;
        }
        failure?.Throw();
    }

    private void Serve(int band)
    {
        while (true)
        {
            starts[band - 1].Wait();
            try
            {
                play!(band);
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                finished.Signal();
            }
        }
    }
}
