using System.Text.Json;

namespace Wumble.Engine;

/// <summary>The bundles that a server offers. Its file is one JSON object of names and SHA-256 hashes.</summary>
public sealed class BundleManifest
{
    private readonly OrderedDictionary<string, BundleHash> hashes = new(StringComparer.OrdinalIgnoreCase);

    private BundleManifest() { }

    public IEnumerable<string> Names => hashes.Keys;

    /// <summary>Not set for a name that is not listed.</summary>
    public BundleHash HashOf(string name) => hashes.GetValueOrDefault(name);

    internal static BundleManifest Parse(byte[] json)
    {
        var manifest = new BundleManifest();
        foreach (var (name, hex) in JsonSerializer.Deserialize<OrderedDictionary<string, string?>>(json) ?? [])
            manifest.hashes[name] = BundleHash.FromSha256(hex) ?? throw new JsonException($"The hash of {name} is not a SHA-256.");
        return manifest;
    }
}
