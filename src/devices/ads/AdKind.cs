namespace Wumble.Devices;

/// <summary>One ad format. Its name is part of a stored key.</summary>
public enum AdKind { Banner, Interstitial, Rewarded }

/// <summary>A set of ad formats.</summary>
[Flags]
public enum AdKinds { None = 0, Banner = 1, Interstitial = 2, Rewarded = 4 }
