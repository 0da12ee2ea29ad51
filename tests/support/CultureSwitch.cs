using System.Globalization;

namespace Wumble.Tests;

/// <summary>
/// Sets the thread's culture until disposed. The culture belongs to the thread, not to a test's copy of the game, so a test
/// that sets it must put the old one back for the tests that run after it.
/// </summary>
public sealed class CultureSwitch : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CultureSwitch(string name) => CultureInfo.CurrentCulture = new(name);

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
