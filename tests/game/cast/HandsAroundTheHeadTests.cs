namespace Wumble.Cast.Tests;

/// <summary>Where the paws go about the head, measured against what is drawn, for every build of body.</summary>
public sealed class HandsAroundTheHeadTests
{
    [Fact]
    public void APawStaysOffTheHeadThroughoutASideBend() => Fresh.Run(() =>
    {
        TestApp.Start();
        var closest = new Dictionary<string, float>();
        foreach (var bend in new[] { "tilt-left", "tilt-right" })
        {
            foreach (var who in Enum.GetValues<Who>())
            {
                var one = Character.Create(who);
                one.Play(Motions.All.Single(motion => motion.Name == bend));
                for (var frame = 0; frame < 1.5f * Clock.FramesPerSecond; frame++)
                {
                    TestApp.Frames(1);
                    foreach (var side in Enum.GetValues<Side>())
                    {
                        var (middle, radius) = Round(one, $"paw-{side.ToString().ToLowerInvariant()}");
                        var outside = Math.Min(Inside(one, "face", middle, radius), Inside(one, "face", one.Hand(side).Position, radius));
                        var key = $"{who}'s {side} paw in {bend}";
                        closest[key] = Math.Min(closest.GetValueOrDefault(key, float.MaxValue), outside);
                    }
                }
                one.Node.Destroy();
            }
        }
        Assert.Empty(closest.Where(paw => paw.Value < 1).Select(paw => $"{paw.Key} comes {paw.Value:F2} of the way out to the head's edge"));
    });

    [Fact]
    public void EachPawThatCoversAnEarSitsOnIt() => Fresh.Run(() =>
    {
        var farthest = new Dictionary<string, float>();
        EachFrameOfCoveringEars((one, who, id) =>
        {
            var (paw, _) = Round(one, $"paw-{id}");
            var (ear, reach) = Round(one, $"ear-{id}");
            var key = $"{who}'s {id} paw";
            farthest[key] = Math.Max(farthest.GetValueOrDefault(key), Vector2.Distance(paw, ear) / reach);
        });
        Assert.Empty(farthest.Where(paw => paw.Value > 1).Select(paw => $"{paw.Key} is {paw.Value:F2} of the ear's radius from its middle"));
    });

    [Fact]
    public void AForearmUpToAnEarComesBesideTheFaceFromAnElbowNearIt() => Fresh.Run(() =>
    {
        var (across, wide) = (new Dictionary<string, float>(), new Dictionary<string, float>());
        EachFrameOfCoveringEars((one, who, id) =>
        {
            var key = $"{who}'s {id} forearm";
            var (elbow, wrist) = (one[$"forearm-{id}"].Position, one[$"paw-{id}"].Position);
            // The half of the forearm next to the elbow, which the paw on the ear does not hide.
            for (var along = 0.1f; along < 0.6f; along += 0.1f)
                across[key] = Math.Min(across.GetValueOrDefault(key, float.MaxValue), Inside(one, "face", Vector2.Lerp(elbow, wrist, along), 0));
            wide[key] = Math.Max(wide.GetValueOrDefault(key), Aside(one, "face", elbow));
        });
        Assert.Empty(across.Where(arm => arm.Value < 0.84f).Select(arm => $"{arm.Key} comes {arm.Value:F2} of the way out to the face's edge"));
        Assert.Empty(wide.Where(arm => arm.Value > 1.3f).Select(arm => $"{arm.Key}'s elbow sticks out {arm.Value:F2} halves of the face's width"));
    });

    /// <summary>Has everybody cover their ears and, from half a second on, looks at each side in every frame for a second.</summary>
    private static void EachFrameOfCoveringEars(Action<Character, Who, string> look)
    {
        TestApp.Start();
        foreach (var who in Enum.GetValues<Who>())
        {
            var one = Character.Create(who);
            one.Play(Motions.CoverEars);
            TestApp.Seconds(0.5f);
            for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
            {
                TestApp.Frames(1);
                foreach (var side in Enum.GetValues<Side>())
                    look(one, who, side.ToString().ToLowerInvariant());
            }
            one.Node.Destroy();
        }
    }

    /// <summary>How far to the side of a part's picture a point is, in halves of its width: beyond 1 it is clear of it.</summary>
    private static float Aside(Character one, string part, Vector2 point)
    {
        var drawn = one[part].LocalBounds()!.Value;
        return Math.Abs(one[part].ToLocal(point).X - drawn.Centre.X) / (drawn.Size.X / 2);
    }

    /// <summary>The middle of a part's picture in the world, and half its narrower side.</summary>
    private static (Vector2 Middle, float Radius) Round(Character one, string part)
    {
        var drawn = one[part].LocalBounds()!.Value;
        return (one[part].ToWorld(drawn.Centre), Math.Min(drawn.Size.X, drawn.Size.Y) / 2 * Math.Abs(one[part].WorldScale.Y));
    }

    /// <summary>How far out a round thing is from the middle of the oval drawn inside a part's picture; below 1 it overlaps.</summary>
    private static float Inside(Character one, string part, Vector2 point, float radius)
    {
        var drawn = one[part].LocalBounds()!.Value;
        var margin = radius / Math.Abs(one[part].WorldScale.Y);
        return ((one[part].ToLocal(point) - drawn.Centre) / (drawn.Size / 2 + new Vector2(margin))).Length();
    }
}
