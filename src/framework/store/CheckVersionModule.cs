namespace Kwen;

/// <summary>The app never asks a store for its newest version; updates come through the store's own flow.</summary>
public static class CheckVersionModule
{
    public static event Action<string>? OnVersionChecked { add { } remove { } }

    public static bool IsAvailableUpdateApp() => false;
}
