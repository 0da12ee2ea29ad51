using System.Collections;

namespace Kwen;

/// <summary>A caught failure with a word on where it was caught, for the log.</summary>
public class CatchedException(string prefix, Exception e) : Exception($"{prefix} {e.GetType().Name} - {e.Message}")
{
    private const string UnknownLocation = " (at <00000000000000000000000000000000>:0)";

    public override string StackTrace => e.StackTrace?.Replace(UnknownLocation, "") + "\n^^^";

    public override string? Source
    {
        get => e.Source;
        set => e.Source = value;
    }

    public override IDictionary Data => e.Data;

    public static void Log(string prefix, Exception e) => Wumble.Engine.Log.Exception(new CatchedException(prefix, e));
}
