namespace Wumble.Bake;

/// <summary>A fault in the sources or the machine's set-up, told in words that say how to mend it.</summary>
public sealed class BakeException(string message) : Exception(message)
{
    /// <summary>Reports all the problems at once, so that one run is enough to learn of them.</summary>
    public static void ThrowIfAny(IReadOnlyCollection<string> problems)
    {
        if (problems.Count > 0)
        {
            throw new BakeException(string.Join(Environment.NewLine, problems));
        }
    }
}
