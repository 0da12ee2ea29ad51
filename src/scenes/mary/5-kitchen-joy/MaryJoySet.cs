namespace Wumble.Sets;

public static class MaryJoySet
{
    /// <summary>
    /// Where the frame's edges may fall without cutting what stands on her counter or hangs on the walls. On the left, between
    /// the lemons and the teapot with its cups under the shelf (nearer, the herbs would pass under the pause button), past the
    /// shelf, or at the painted wall's end; on the right, between the garlic over the towel and the rice bowl under the far porthole, between
    /// that bowl and the bottles, or past the bottles.
    /// </summary>
    public static readonly float[] WallLefts = [-7.45f, -10.4f, -12.55f], WallRights = [6, 7.2f, 10.38f, 12.55f];

    /// <summary>From the counter's edge up to the fish plaque over her hat, which a lower frame cuts through, and as much of the walls as the screen holds whole.</summary>
    public static (Vector2 Centre, float Size) Frame => Room.Between(WallLefts, WallRights, 0.05f, 4.4f, Galley.Painted);

    [SceneSet(nameof(Scenes.RaccoonMaryKitchenJoy), Galley.Drawing, "cast/mary")]
    private static void Build()
    {
        var (at, size) = Frame;
        var room = Galley.Build(at, size);
        room["board"].Active = room["plate-left"].Active = room["plate-right"].Active = false;
        room["feast"].Active = true;

        Galley.Cook().Play(Motions.Cheer, then: Motions.Dance);
        var hearts = Effects.Hearts with { Burst = 8, PerSecond = 5, Area = new(10, 2), Speed = (1, 2) };
        new Node("hearts", null, new(0, -1)) { Order = 5 }
            .Add(new Particles(hearts) { PlayOnEnable = true });
        new Node("Story").Add<RacconMaryKitchenJoyController>();
    }
}
