/*
 * Builds the close-up in which a finger wipes dust off the finished flag. Build turns parts of the
 * table's drawing into a touchable background, a layer of dust with feathers on it, and a duster.
 * The story node then receives InputManager, MaskCamera and Cleaning, and Cleaning drives the
 * other two in each step.
 */
namespace Wumble.Sets;

internal static class WipingSet
{
    private const float EraserPixelsPerUnit = 110;

    [SceneSet(nameof(Scenes.RaccoonTableCloseup), PaintingTable.Drawing, WavingFlag.Drawing)]
    private static void Build()
    {
        var table = PaintingTable.Build();
        table["brush"].Active = table["paint-pot"].Active = false;
        var background = table["table"];
        background.Layer = Touchables.Layer;
        background.Add<FonClearning>();
        // Cleaning.Process stops early when a press meets no 3D collider, so the bare table needs
        // one too.
        background.Add(new Collider3D(background.LocalBounds()!.Value) { Depth = 1 });
        var dust = new Node("loose-dust", table["cloth"]);
        // The brush glides back to this parent whenever no finger holds it.
        var duster = Art.Build(PaintingTable.Drawing, "duster", new Node("duster-rest", null, table["duster"].Position));
        duster.Order = Drag.CarriedOrder;
        duster.Sway(Channel.Turn, 5, 1.4f);
        // Copied to a list first, since SetParent changes the children being walked.
        foreach (var feather in table.Children.Where(part => part.Name.StartsWith("feather")).ToList())
        {
            // Cleaning.Press destroys a pressed node that has this tag.
            feather.SetParent(dust);
            (feather.Active, feather.Tag) = (true, "animeb");
            feather.Sway(Channel.Turn, 6, 2.3f).Add(new Collider3D(feather.LocalBounds()!.Value));
        }

        var story = new Node("Story");
        story.Add<RaccoonTableCloseupController>();
        story.Add(new InputManager { touchInputMask = Touchables.Mask });
        story.Add(new MaskCamera
        {
            brush = duster,
            Puffs = duster.Add(new Particles(Effects.Steam with { PerSecond = 14, Life = 0.7f, Direction = (0, 360) })),
            backgroundCollider = background.AddTouchArea(),
            dust = dust.Add(TextureSprite.Of(Art.Picture(PaintingTable.Drawing, "dust"), PaintingTable.PixelsPerUnit)),
            dust1 = table["dust"],
            eraser_material = PixelTexture.FromPicture(Art.Picture(PaintingTable.Drawing, "eraser"), EraserPixelsPerUnit),
        });
        story.Add(new Cleaning { Sparkles = PaintingTable.Sparkles(table) });
    }
}
