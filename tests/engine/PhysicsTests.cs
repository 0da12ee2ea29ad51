namespace Wumble.Engine.Tests;

public class PhysicsTests
{
    [Fact]
    public void APointFindsTheHighestThenTheSmallestColliderOfItsLayers() => Fresh.Run(() =>
    {
        TestApp.Start();
        var (machine, cup) = (Box("machine", default, 4), Box("cup", new(1, 0), 1));
        Assert.Equal(cup, Physics.At(new(0.6f, 0)));
        machine.Node.Order = 1;
        Assert.Equal(machine, Physics.At(new(0.6f, 0)));
        cup.Node.Layer = 9;
        Assert.Equal(cup, Physics.Ray(new(-5, 0), Vector2.UnitX, 10, 1 << 9));
        Assert.Null(Physics.Ray(new(-5, 0), Vector2.UnitX, 5, 1 << 9));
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
        Assert.Equal(0.5, ball.Position.Y, 0.05);
    });

    private static BoxCollider Box(string name, Vector2 at, float size) =>
        new Node(name, null, at).Add(new BoxCollider(Rect.Around(default, new(size))));
}
