/*
 * Checks rays, point queries, hits and triggers on colliders placed by hand. Box makes a square
 * centred on its node, without a body, so a test adds one where something has to move or be stood
 * on. The expected results follow from the edges of these squares.
 */
namespace Wumble.Engine.Tests;

public class PhysicsTests
{
    [Fact]
    public void ARayMeetsTheNearestRunningColliderInFrontOfItAndWithinReach() => Fresh.Run(() =>
    {
        TestApp.Start(typeof(PhysicsTests));
        static Collider3D At(float depth) =>
            new Node("plate", null, new(3, 0)).Add(new Collider3D(Rect.Around(default, new(2))) { Depth = depth });
        // The ray meets depth 1 before depth 5. The plate at -20 lies behind its start, or it
        // would be the nearest.
        var (near, far, _) = (At(1), At(5), At(-20));
        var ray = Camera.Main.ScreenToRay(Camera.Main.WorldToScreen(new(3.5f, 0.5f)));
        Assert.Equal(near, Physics3D.Raycast(ray, 100));
        near.Enabled = false;
        Assert.Equal(far, Physics3D.Raycast(ray, 100));
        Assert.Null(Physics3D.Raycast(ray, 14));
        // The plates reach from x = 2 to 4, so a ray through 4.5 passes beside them.
        Assert.Null(Physics3D.Raycast(Camera.Main.ScreenToRay(Camera.Main.WorldToScreen(new(4.5f, 0))), 100));
    });

    [Fact]
    public void APointFindsTheHighestThenTheSmallestColliderOfItsLayers() => Fresh.Run(() =>
    {
        TestApp.Start();
        var (machine, cup) = (Box("machine", default, 4), Box("cup", new(1, 0), 1));
        // The point lies in both the machine (-2 to 2) and the cup (0.5 to 1.5); at equal order
        // the smaller wins.
        Assert.Equal(cup, Physics.At(new(0.6f, 0)));
        machine.Node.Order = 1;
        Assert.Equal(machine, Physics.At(new(0.6f, 0)));
        cup.Node.Layer = 9;
        // The mask leaves out the machine, though the ray meets it first. The cup's edge is 5.5
        // away: within a reach of 10, beyond one of 5.
        Assert.Equal(cup, Physics.Ray(new(-5, 0), Vector2.UnitX, 10, 1 << 9));
        Assert.Null(Physics.Ray(new(-5, 0), Vector2.UnitX, 5, 1 << 9));
    });

    [Fact]
    public void AHitPushesEachOfTwoBodiesAwayFromTheOther() => Fresh.Run(() =>
    {
        TestApp.Start();
        // The gap between the boxes is 1, which a speed of 2 closes in half a second.
        var left = Box("left", new(-1, 0), 1).Node.Add(new Body { GravityScale = 0, Velocity = new(2, 0) });
        var right = Box("right", new(1, 0), 1).Node.Add(new Body { GravityScale = 0 });
        TestApp.Seconds(1);
        Assert.Equal((-1, 1), (MathF.Round(left.HitNormal.X), MathF.Round(right.HitNormal.X)));
    });

    [Fact]
    public void ABodyFallsThroughATriggerAndComesToRestOnTheFloor() => Fresh.Run(() =>
    {
        TestApp.Start();
        var met = new List<string>();
        Box("floor", new(0, -5), 10).Node.Add(new Body { IsFixed = true });
        Box("hoop", new(0, 3), 1).Entered += other => met.Add($"through {other.Name}");
        var ball = Box("ball", new(0, 6), 1).Node;
        ball.Add<Body>().Hit += other => met.Add($"on {other.Name}");
        TestApp.Seconds(3);
        Assert.Equal(["through ball", "on floor"], met);
        // The floor's top is at -5 + 5 = 0, so a ball of size 1 rests with its centre at 0.5.
        Assert.Equal(0.5, ball.Position.Y, 0.05);
    });

    private static BoxCollider Box(string name, Vector2 at, float size) =>
        new Node(name, null, at).Add(new BoxCollider(Rect.Around(default, new(size))));
}
