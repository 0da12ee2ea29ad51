namespace Wumble.Engine;

/// <summary>Work that takes several frames and knows how far it has come.</summary>
public interface IOperation : IWaitable
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }
}
