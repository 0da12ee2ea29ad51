/*
 * Lays out the painting table with the blank flag on its cloth and the flag's lines as a child of
 * it, then gives the controller the paintable surface, brush and sparkles.
 */
namespace Wumble.Sets;

internal static class PaintingSet
{
    [SceneSet(nameof(Scenes.RaccoonPainting), PaintingTable.Drawing, WavingFlag.Drawing)]
    private static void Build()
    {
        var table = PaintingTable.Build();
        var blank = new Node("picture", table["cloth"]);
        // PaitingTexture needs this sprite on its node when it wakes, so add it first.
        blank.Add(TextureSprite.Of(Art.Picture(WavingFlag.Drawing, "flag-blank"), PaintingTable.PixelsPerUnit));
        Art.Build(WavingFlag.Drawing, "flag-lines", blank);
        table["brush"].Order = Drag.CarriedOrder;
        table["brush"].Sway(Channel.Turn, 4, 1.8f);

        new Node("Story").Add(new RaccoonPaintingController
        {
            _texture = blank.Add(new PaitingTexture { _radius = 86, _paintColor = Color.Hex(0xF4745E), _percent = 0.82f, _timeFade = 1 }),
            brush = table["brush"],
            Sparkles = PaintingTable.Sparkles(table),
        });
    }
}
