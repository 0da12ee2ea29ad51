/*
 * Makes a reusable splash that rests unseen until it is needed. Create makes a node from the
 * template that Build describes, and SplashAt then moves it and fires its trigger. The animation
 * returns to the calm state by itself, so one node can splash again and again.
 */
namespace Wumble.Sets;

/// <summary>A crown of water with flying drops and a widening ring.</summary>
internal static class WaterSplash
{
    public const string Drawing = "props/fishing";

    private const string Template = "Game/Prefabs/RaccoonMaryShallow/waterSplash";
    private const string Trigger = "Water_splash";

    private static readonly Clip Calm = new Clip("calm", 0).Show("splash", until: 0);

    /// <summary>
    /// The crown is flat by 0.55 seconds, the drops have faded by 0.75 and the ring by 0.9, so
    /// nothing visible is cut off when the calm state returns.
    /// </summary>
    private static readonly Clip Splashing = new Clip("splash", 0.9f)
        .ScaleY("crown", (0, 0.1), (0.22, 1, Ease.OutQuad), (0.55, 0.01, Ease.InQuad)).ScaleX("crown", (0, 0.5), (0.55, 1.2))
        .Scale("drops", (0, 0.2), (0.5, 1.25, Ease.OutQuad)).Y("drops", (0.3, 0), (0.75, -0.9, Ease.InQuad))
        .Fade("drops", (0.5, 1), (0.75, 0))
        .Scale("ring", (0, 0.3), (0.9, 1.5, Ease.OutQuad)).Fade("ring", (0.3, 1), (0.9, 0));

    public static Node Create() => Resources.Create(Template);

    public static void SplashAt(this Node splash, Vector2 point, float volume)
    {
        splash.Position = point;
        splash.Need<Animator>().SetTrigger(Trigger);
        Sounds.Effect("splash", volume);
    }

    [Template(Template)]
    private static Node Build()
    {
        var node = new Node("waterSplash") { Order = 60 };
        Art.Build(Drawing, "splash", node);
        node.Add(new Animator().State(Calm).Trigger(Trigger, Splashing, then: Calm.Name));
        return node;
    }
}
