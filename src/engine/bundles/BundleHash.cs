using System.Security.Cryptography;

namespace Wumble.Engine;

/// <summary>Which version of a bundle is meant: a plain number, or the SHA-256 of its bytes. The default is "not set".</summary>
public readonly record struct BundleHash
{
    private readonly uint version;
    private readonly string? sha256;

    private BundleHash(uint version, string? sha256) => (this.version, this.sha256) = (version, sha256);

    public bool IsSet => this != default;

    public static BundleHash FromVersion(uint version) => new(version, null);

    /// <summary>Null unless the text is 64 hexadecimal digits.</summary>
    public static BundleHash? FromSha256(string? hex) =>
        hex is { Length: SHA256.HashSizeInBytes * 2 } && hex.All(char.IsAsciiHexDigit) ? new(0, hex.ToLowerInvariant()) : null;

    /// <summary>A plain number says nothing about the bytes, so it accepts any.</summary>
    public bool Accepts(byte[] bytes) => sha256 is null || sha256 == Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>Hexadecimal digits only.</summary>
    public override string ToString() => sha256 ?? $"{version:x32}";
}
