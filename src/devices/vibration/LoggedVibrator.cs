namespace Wumble.Devices;

/// <summary>A computer has no motor, so this one says in the log what a phone would do.</summary>
public sealed class LoggedVibrator : IVibrator
{
    public void Vibrate(long milliseconds) => Log.Info($"Vibration: {milliseconds} ms");

    public void VibratePattern(long[] pattern) => Log.Info($"Vibration: {string.Join(", ", pattern)} ms");

    public void Stop() => Log.Info("Vibration: stopped");
}
