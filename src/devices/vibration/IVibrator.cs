namespace Wumble.Devices;

/// <summary>The phone's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <summary>Milliseconds of rest and of vibration in turn, starting with a rest.</summary>
    void VibratePattern(long[] pattern);

    void Stop();
}
