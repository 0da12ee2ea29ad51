using Kwen_Tutorials;

namespace Wumble.Playtest;

/// <summary>Waits for the hint, as a child who does not know what to do, and checks that it points at something.</summary>
internal static class Patience
{
    /// <summary>Longer than any hint takes to show. Some actions have none, such as the second of three taps.</summary>
    private const float LongestWaitSeconds = 15;

    /// <summary>World units by which a finger tip may miss.</summary>
    private const float Slack = 0.25f;

    public static void AwaitHint(Visit visit, Action glance)
    {
        for (var end = Clock.RealNow + LongestWaitSeconds; Clock.RealNow < end; glance())
        {
            if (Tip() is { } tip)
            {
                visit.Stage.Act("hint", Camera.Main.WorldToScreen(tip));
                if (!Camera.Main.View.Contains(tip) || !IsOnSomething(Rect.Around(tip, new Vector2(2 * Slack))))
                    throw new PlayFailure($"The hint at {tip:0.##} points at empty background.");
                return;
            }
            visit.HasDawdled = true;
        }
        visit.Stage.Note("no hint came");
    }

    private static Vector2? Tip() => SceneHost.Running<Finger>().Select(finger => finger.Node)
        .FirstOrDefault(node => node.AllBelow<Sprite>().Any(Aim.IsSeen))?.Position;

    private static bool IsOnSomething(Rect tip) =>
        Physics.All.Any(collider => collider.Bounds.Overlaps(tip))
        || Ui.HitAt(Camera.Main.WorldToScreen(tip.Centre))?.Node.GetAbove<Control>() is not null
        || SceneHost.Running<TextureSprite>().Any(surface => Aim.IsSeen(surface) && surface.WorldBounds.Overlaps(tip))
        || SceneHost.Running<Sprite>().Any(sprite => IsThing(sprite) && sprite.Node.WorldBounds().Overlaps(tip));

    /// <summary>A picture of its own: neither the hint itself nor the backdrop.</summary>
    private static bool IsThing(Sprite sprite) =>
        Aim.IsSeen(sprite) && sprite.Node.GetAbove<Finger>() is null && sprite.Node.WorldBounds().Size.X < Camera.Main.View.Size.X / 2;
}
