/*
 * Finds the pictures of the father's chapter, by id in its own drawing or by slipper colour in the
 * mother's wardrobe, and builds a ring of circling stars.
 */
namespace Wumble.Sets;

/// <summary>The props of the father's chapter.</summary>
internal static class FathersThings
{
    public const string Drawing = "props/fathers-things";

    public static Picture Picture(string id) => Art.Picture(Drawing, id);

    /// <summary>
    /// The enum name is lowered to match the picture ids.
    /// </summary>
    public static Picture Picture(Slipper colour) => Art.Picture(MotherClothes.Wardrobe, $"father-slipper-{colour}".ToLowerInvariant());

    /// <summary>Stars that circle over something dazed, switched off, under the name "dizzy".</summary>
    public static void AddDizzyStars(this Node parent, Vector2 at, float scale = 1)
    {
        var ring = Art.Build(Drawing, "dizzy", parent);
        (ring.LocalPosition, ring.LocalScale, ring.Active) = (at, new(scale), false);
        // The three stars run a third of a cycle apart. Y sways less than X, 0.16 against 0.56,
        // and out of step with it, which gives a flat ring and not a line.
        var orbit = new Clip("orbit", 0.9f, Loops: true);
        for (var i = 0; i < 3; i++)
            orbit = orbit.Sway($"dizzy-{i}", Channel.X, 0.56f, phase: i / 3f).Sway($"dizzy-{i}", Channel.Y, 0.16f, phase: i / 3f + 0.2f);
        ClipPlayer.Of(ring).Play(orbit);
    }
}
