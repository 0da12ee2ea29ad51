namespace Wumble.Devices;

/// <summary>An ad has been seen. The revenue, in dollars, and the depth count all ads since the installation.</summary>
public sealed record AdImpression(AdKind Kind, string Network, string? CreativeId, double LifetimeRevenue, int Depth)
{
    /// <summary>The network, with the creative in parentheses when it is known.</summary>
    public string Source => string.IsNullOrEmpty(CreativeId) ? Network : $"{Network}({CreativeId})";
}
