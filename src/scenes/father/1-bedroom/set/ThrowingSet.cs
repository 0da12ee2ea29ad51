using Plenk.Objects;

namespace Wumble.Sets;

/// <summary>The slippers that the father throws, and what they come back to.</summary>
internal static class ThrowingSet
{
    private const int PoolSize = 6, DefaultLayerOnly = 1, SlipperLayer = 8;

    /// <summary>A slipper is drawn this far along its ray, so that it is seen to touch what the ray meets.</summary>
    private static readonly Vector2 Lead = new(0, 0.45f);

    public static void AddTo(Node room)
    {
        var pool = new Node("slipperPool", room) { Order = 400 };
        for (var i = 0; i < PoolSize; i++)
            AddSlipper(pool);
        Target("sleeper", new(new(-2.6f, -0.6f), new(-0.85f, 2.2f)));
        Target("colliders", new(new(-2.6f, -2), new(-0.85f, -0.6f)));
        new Node("bonk", room) { Order = 500 }.Add(new Particles(
            new(FathersThings.Picture("bonk")) { Burst = 1, Life = 0.3f, Speed = 0, Size = 1.1f, Growth = 1.7f, Spin = (-90, 90) }));

        void Target(string name, Rect box) =>
            new Node(name, room) { Tag = DadTags.Dad }.Add(new BoxCollider(box)).Node.Add(new Body { IsFixed = true });
    }

    private static void AddSlipper(Node pool)
    {
        var slipper = new Node("thrown", pool) { Active = false, Layer = SlipperLayer };
        var picture = slipper.Prop("picture", FathersThings.Picture(Slipper.Red), Lead, 1.5f);
        picture.Prop("whirl", FathersThings.Picture("whirl"), scale: 0.7f).Order = pool.Order - 1;
        ClipPlayer.Of(picture).Play(new Clip("spin", 0.8f, Loops: true).Turn(Clip.Self, (0, 0), (0.8, -360, Ease.Linear)));
        new Node("flying-slipper", slipper, Lead) { Tag = DadTags.Slipper, Layer = Touchables.Layer }
            .Add(new CircleCollider(1.3f) { IsTrigger = true });
        slipper.Add(new CircleCollider(0.2f, Lead));
        // It leaves his hand briskly and then floats, which gives a small child time to hit it.
        var body = slipper.Add(new Body { GravityScale = 0, Mass = 1.2f, Drag = 0.42f, Bounce = 0.6f, StoppedBy = DefaultLayerOnly });
        slipper.Add(new SlipperRayCastController(slipper.Add(new SlipperMove(body))));
    }
}
