using System.Collections;

namespace Kwen;

/// <summary>Something a change of scene waits for. Its enumerator is its loading routine.</summary>
public interface ILoadable : IEnumerable, IDisposable
{
    /// <summary>A name, a path or an address.</summary>
    string identifier { get; }

    bool isDone { get; }

    /// <summary>From 0 to 1.</summary>
    float progress { get; }

    /// <summary>A byte count for the waiting toast; nothing for no toast.</summary>
    string? GetProgressBytesString();
}
