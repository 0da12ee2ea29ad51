namespace Wumble.Cast.Tests;

public sealed class FeetTests
{
    /// <summary>Gestures that swing or splay the legs while a foot stays down, and the feet that swing from a seat of the right height.</summary>
    private static readonly string[] Planted = ["limber", "tilt-left", "tilt-right", "tilt-down", "look-down", "reach-low", "shove", "throw", "sit", "swallow"];

    [Fact]
    public void AFootThatTipsWithItsLegStaysOnTheFloor() => Fresh.Run(() =>
    {
        TestApp.Start();
        var deepest = new Dictionary<string, float>();
        foreach (var who in Enum.GetValues<Who>())
        {
            var one = Character.Create(who);
            TestApp.Frames(2);
            // The bottom of a leg's picture is its sole, which at rest lies on the floor; lengths are an adult's.
            var hip = one["leg-front"].Position.Y / 0.92f;
            var resting = Lowest(one);
            foreach (var name in Planted)
            {
                var motion = Motions.All.Single(motion => motion.Name == name);
                one.Play(motion);
                for (var frame = 0; frame < motion.Length * Clock.FramesPerSecond; frame++)
                {
                    TestApp.Frames(1);
                    var key = $"{who} in {name}";
                    deepest[key] = Math.Max(deepest.GetValueOrDefault(key), (resting - Lowest(one)) / hip);
                }
                one.Play(Motions.Stand);
                TestApp.Seconds(0.5f);
            }
            one.Node.Destroy();
        }
        Assert.Empty(deepest.Where(sink => sink.Value > 0.08f).Select(sink => $"{sink.Key} puts a foot {sink.Value:F2} through the floor"));
    });

    /// <summary>The lowest corner of either leg's picture, above the floor under the character.</summary>
    private static float Lowest(Character one) => new[] { "leg-front", "leg-back" }.Min(name =>
    {
        var leg = one[name];
        var drawn = leg.LocalBounds()!.Value;
        return Math.Min(one.Node.ToLocal(leg.ToWorld(drawn.Min)).Y, one.Node.ToLocal(leg.ToWorld(new(drawn.Max.X, drawn.Min.Y))).Y);
    });
}
