namespace Kwen;

/// <summary>The gate that start-up methods pass first, so that the settings can switch them all off.</summary>
public static class AwakeStatic
{
    public static bool enabled = true;

    /// <summary>Ends the calling start-up method of <paramref name="target"/> when the gate is closed.</summary>
    public static void Done(Type target)
    {
        if (!enabled)
            throw new SkipAwakeStatic();
    }

    /// <summary>Not a fault, so it carries no trace of where it came from.</summary>
    public class SkipAwakeStatic() : Exception("by Kwen Settings.")
    {
        public override string StackTrace => "";

        public override string? Source { get => ""; set { } }

        public override string? HelpLink { get => ""; set { } }
    }
}
