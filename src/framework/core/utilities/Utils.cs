using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Kwen.Utility;

namespace Kwen;

/// <summary>Small helpers that the whole framework shares.</summary>
public static partial class Utils
{
    private const string UidKey = "UID";

    public static bool isEditor => EditorBridge.isEditor;

    public static Platform GetTargetPlatform() => EditorBridge.GetTargetPlatform();

    public static string GetApplicationBundle(Platform platform) => EditorBridge.GetApplicationBundle(platform);

    public static void LogException(Exception e, string prefix) => CatchedException.Log(prefix, e);

    /// <summary>Runs an action whose failure must not reach the caller: it is logged with the prefix and the answer is false.</summary>
    public static bool Try(Action? action, string prefix)
    {
        try
        {
            action?.Invoke();
            return true;
        }
        catch (Exception e)
        {
            LogException(e, prefix);
            return false;
        }
    }

    public static void SetCurrentTimeToPref(string prefKey) =>
        Store(prefKey, DateTime.Now.ToBinary().ToString(CultureInfo.InvariantCulture));

    public static bool HasTimePassed(string prefKey, int days, bool defVal) => HasTimePassed(prefKey, TimeSpan.FromDays(days), defVal);

    /// <summary>Whether the stored time is more than <paramref name="delay"/> ago; the default when none can be read.</summary>
    public static bool HasTimePassed(string prefKey, TimeSpan delay, bool defVal)
    {
        try
        {
            return long.TryParse(Prefs.GetString(prefKey), CultureInfo.InvariantCulture, out var packed)
                ? DateTime.Now - DateTime.FromBinary(packed) > delay
                : defVal;
        }
        catch (ArgumentException)
        {
            return defVal;
        }
    }

    /// <summary>An identifier of this installation, made once.</summary>
    public static string GetUID()
    {
        if (!Prefs.Has(UidKey))
            Store(UidKey, Guid.NewGuid().ToString());
        return Prefs.GetString(UidKey);
    }

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The value of that name in any letter case, or the default.</summary>
    public static T ToEnum<T>(this string? text, T defaultValue = default) where T : struct, Enum =>
        Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value : defaultValue;

    /// <summary>Lets a set of scene names be written as a list of enumeration values.</summary>
    public static void Add(this ISet<string> set, Enum enumValue) => set.Add(enumValue.ToString());

    /// <summary>Removes numeric character references; an unfinished one stays.</summary>
    public static string UnencodeHtml(string text) => Regex.Replace(text, "&#[^;]*;", "");

    /// <summary>A name from outside, made unable to leave its folder on any system.</summary>
    public static string SafeFileName(string name) => Regex.Replace(name, """[\x00-\x1F"*/:<>?\\|]|^\.+$""", "_");

    /// <summary>Writes a text file, making its folder when that is missing.</summary>
    public static void WriteFile(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>The speed that covers the way in that time.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : MathF.Abs(target - current) / duration;

    public static float CalcMultiplier(Vector3 current, Vector3 target, float duration) =>
        CalcMultiplier(0, Vector3.Distance(current, target), duration);

    /// <summary>One step of at most <paramref name="step"/> towards the target.</summary>
    public static float MoveTowards(float current, float target, float step) =>
        MathF.Abs(target - current) <= step ? target : current + MathF.CopySign(step, target - current);

    private static void Store(string key, string text)
    {
        Prefs.SetString(key, text);
        NextFrameCall.SavePrefs();
    }
}
