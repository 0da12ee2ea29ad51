namespace Wumble.Cast.Tests;

public sealed class WalkEndTests
{
    /// <summary>How far a foot may slide along the floor while it bears weight, and how far from its stance it may end, in world units.</summary>
    private const float Slip = 0.05f, Stance = 0.03f;

    /// <summary>How high above its resting height a foot is taken to be off the floor.</summary>
    private const float Aloft = 0.04f;

    public enum Way { Walk, Run, Animated, Interrupted }

    [Theory]
    [InlineData(Who.Mother, Facing.Right, 2f, 1.2f, Way.Walk)]
    [InlineData(Who.Mother, Facing.Right, 5.3f, 3f, Way.Walk)]
    [InlineData(Who.Mother, Facing.Right, -3f, 1.7f, Way.Walk)]
    [InlineData(Who.Mother, Facing.Left, -0.9f, 0.7f, Way.Walk)]
    [InlineData(Who.Mother, Facing.Left, 3.5f, 2f, Way.Animated)]
    [InlineData(Who.Mother, Facing.Right, 4f, 2f, Way.Interrupted)]
    [InlineData(Who.Father, Facing.Right, 4.4f, 1.1f, Way.Run)]
    [InlineData(Who.Jim, Facing.Left, -2.5f, 1.5f, Way.Walk)]
    public void AWalkEndsWithTheFeetPlantedAtTheirStance(Who who, Facing facing, float distance, float seconds, Way way) => Fresh.Run(() =>
    {
        TestApp.Start();
        var one = Character.Create(who, facing: facing);
        TestApp.Seconds(0.5f);
        Node[] feet = [one["foot-front"], one["foot-back"]];
        var resting = Array.ConvertAll(feet, foot => Offset(one, foot));

        var target = new Vector2(distance, 0);
        Tween walk;
        if (way == Way.Animated)
        {
            // As a scene's own animator does it: the walk is the motion, and the scene moves the node and then stands it still.
            one.Face(target);
            one.Play(Motions.Walk);
            walk = one.Node.MoveTo(target, seconds).Eased(Ease.Linear).OnComplete(() => one.Play(Motions.Idle));
        }
        else if (way == Way.Interrupted)
        {
            one.WalkTo(target * 2, seconds * 2);
            TestApp.Seconds(seconds * 0.6f);
            walk = one.WalkTo(target, seconds * 0.4f);
        }
        else
            walk = one.WalkTo(target, seconds, way == Way.Run ? Motions.Run : null);
        TestApp.Until(() => walk.IsDone, limit: seconds + 1);

        var slid = new float[2];
        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            var before = Array.ConvertAll(feet, foot => foot.Position);
            TestApp.Frames(1);
            for (var side = 0; side < 2; side++)
            {
                var planted = Offset(one, feet[side]).Y < resting[side].Y + Aloft && before[side].Y - one.Node.Position.Y < resting[side].Y + Aloft;
                if (planted)
                    slid[side] += Math.Abs(feet[side].Position.X - before[side].X);
            }
        }
        var ended = Array.ConvertAll(feet, foot => Offset(one, foot));
        Assert.True(slid.Max() < Slip, $"the feet slide {slid[0]:F3} and {slid[1]:F3} after the walk");
        for (var side = 0; side < 2; side++)
            Assert.True(Vector2.Distance(resting[side], ended[side]) < Stance, $"a foot ends at {ended[side]}, not at its stance {resting[side]}");
    });

    [Fact]
    public void AWalkStartedWhileTheFeetSettleTakesThemFromWhereTheyAre() => Fresh.Run(() =>
    {
        TestApp.Start();
        var mother = Character.Create(Who.Mother);
        var first = mother.WalkTo(new(2, 0), 1);
        TestApp.Until(() => first.IsDone, limit: 2);
        TestApp.Seconds(0.1f);
        mother.WalkTo(new(4, 0), 1);

        Node[] feet = [mother["foot-front"], mother["foot-back"]];
        var widest = 0f;
        for (var frame = 0; frame < 20; frame++)
        {
            var before = Array.ConvertAll(feet, foot => Offset(mother, foot));
            TestApp.Frames(1);
            widest = Math.Max(widest, feet.Zip(before, (foot, was) => Vector2.Distance(Offset(mother, foot), was)).Max());
        }
        Assert.InRange(widest, 0, 0.08f);
    });

    /// <summary>Where a foot is from the node, forwards and up, whichever way the character faces.</summary>
    private static Vector2 Offset(Character one, Node foot) =>
        (foot.Position - one.Node.Position) * new Vector2(one.Facing == Facing.Left ? -1 : 1, 1);
}
