namespace Kwen.ADS;

/// <summary>The game has no ad for its last page, so there is nothing to set up.</summary>
public static class LastPageAd
{
    public static void Init() { }
}
