namespace Wumble.Sets;

/// <summary>The table on deck seen from above, with the finished flag lying under whatever hides it.</summary>
internal static class PaintingTable
{
    public const string Drawing = "rooms/lui-table";

    /// <summary>Sharp at the size that the flag has on a large screen.</summary>
    public const float PixelsPerUnit = 128;

    public static Node Build()
    {
        var table = Room.Build(Drawing, cameraSize: 3.4f);
        Art.Build(WavingFlag.Drawing, "flag", table["cloth"]);
        SceneSound.Create("sea", loop: true, volume: 0.6f).Play();
        return table;
    }

    /// <summary>Stars that burst all over the flag.</summary>
    public static Particles Sparkles(Node table) => new Node("sparkles", table["cloth"]) { Order = 900 }
        .Add(new Particles(Effects.Sparkles with { Burst = 36, Area = new(5, 3.6f), Life = (1, 1.8f) }));
}
