using Wumble.Devices;

namespace Kwen;

/// <summary>Vibration on Android, with the parent's choice kept between runs.</summary>
public static class Vibration
{
    public const string native_android_class_name = "com.kwenplugins.nativevibration.Vibration";
    public const string settings_enabled = "vibroEnabled";
    public const int code_invalid = -5, code_unknown = -1, code_disabled = 0, code_enabled = 1;

    private static IVibrator? native_android_class;
    private static int valid_state = code_unknown;

    public static event Action<bool>? OnVibroEnabled;

    public static bool IsAllowPlatform(Platform platform) => platform == Platform.Android;

    /// <summary>False for the rest of the run once the plug-in has failed.</summary>
    public static bool IsEnabled()
    {
        if (valid_state == code_unknown)
            valid_state = Prefs.GetInt(settings_enabled, code_enabled);
        return valid_state == code_enabled;
    }

    public static void SetEnabled(bool enabled, bool save_settings)
    {
        var state = enabled ? code_enabled : code_disabled;
        if (save_settings)
        {
            Prefs.SetInt(settings_enabled, state);
            NextFrameCall.SavePrefs();
        }
        if (valid_state != code_invalid)
            valid_state = state;
        Utils.Try(() => OnVibroEnabled?.Invoke(enabled), nameof(Vibration));
    }

    public static void Vibrate(long milliseconds) => Call(motor => motor.Vibrate(milliseconds));

    public static void VibratePattern(long[] pattern) => Call(motor => motor.VibratePattern(pattern));

    public static void Cancel() => Call(motor => motor.Stop());

    private static void Call(Action<IVibrator> method)
    {
        if (!IsAllowPlatform(App.Platform) || !IsEnabled())
            return;

        try
        {
            method(native_android_class ??= Device.Vibrator ?? throw new NotSupportedException("The device has no vibration plug-in."));
        }
        catch (Exception e)
        {
            Utils.LogException(e, $"Vibration: {native_android_class_name} class not found!\n");
            valid_state = code_invalid;
        }
    }
}
