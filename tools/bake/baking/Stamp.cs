using System.Security.Cryptography;
using System.Text;

namespace Wumble.Bake;

/// <summary>
/// The hash of a sound's inputs, kept in its own Ogg comment. There is no shared list of what is baked, so branches that bake
/// different sounds always merge.
/// </summary>
public static class Stamp
{
    /// <summary>Raise this when a change to the tool should bake every sound again.</summary>
    private const int Edition = 1;

    private const string Key = "WUMBLE_INPUTS=";
    private const int HashLength = 24;

    /// <summary>The comments follow a Vorbis stream's short first header, so they always lie within this many bytes.</summary>
    private const int HeadLength = 512;

    public static string Of(Recipe recipe)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{Edition}\n{recipe.Finish}\n{recipe.Inputs}"));
        return Key + Convert.ToHexStringLower(hash)[..HashLength];
    }

    /// <summary>The file's stamp; null when it is missing or was not baked here. Opening a decoder for each would be far slower.</summary>
    public static string? Read(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        using var reader = new BinaryReader(File.OpenRead(file));
        var head = Encoding.Latin1.GetString(reader.ReadBytes(HeadLength));
        var start = head.IndexOf(Key, StringComparison.Ordinal);
        return start < 0 ? null : head[start..Math.Min(head.Length, start + Key.Length + HashLength)];
    }
}
