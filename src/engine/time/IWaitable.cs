namespace Wumble.Engine;

/// <summary>Work that a routine can wait for by yielding it.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
