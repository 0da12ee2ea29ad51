namespace Wumble.Engine;

/// <summary>The keyframe core: plays one clip on each layer over the nodes below it, higher layers over lower ones.</summary>
public sealed class ClipPlayer : Component
{
    public const float UsualBlend = 0.18f;

    private readonly List<Playback?> layers = [];
    private readonly Dictionary<(string Part, Channel Channel), Binding> bindings = [];

    /// <summary>A clip has passed one of its named events.</summary>
    public event Action<string>? EventRaised;

    public float Speed { get; set; } = 1;

    public bool InRealTime { get; set; }

    /// <summary>The node's player; the first use adds it.</summary>
    public static ClipPlayer Of(Node node) => node.Get<ClipPlayer>() ?? node.Add<ClipPlayer>();

    public Playback? On(int layer) => layer < layers.Count ? layers[layer] : null;

    public Playback Play(Clip clip, int layer = 0, float blend = UsualBlend, bool? loop = null)
    {
        var playback = new Playback(clip, loop ?? clip.Loops, [.. clip.Curves.Select(Bind)]);
        // A scene opens with everybody already in their pose.
        Replace(layer, playback, HasStarted ? blend : 0);
        return playback;
    }

    /// <summary>Empties a layer; its parts ease back.</summary>
    public void Stop(int layer = 0, float blend = UsualBlend) => Replace(layer, null, blend);

    internal override void OnAnimate()
    {
        var delta = InRealTime ? Clock.RealDelta : Clock.Delta;
        for (var i = 0; i < layers.Count; i++)
            layers[i]?.Advance(delta * Speed, EventRaised);
        foreach (var playback in layers)
            playback?.Drive();
        foreach (var binding in bindings.Values)
            binding.Apply(delta);
    }

    private void Replace(int layer, Playback? playback, float blend)
    {
        while (layers.Count <= layer)
            layers.Add(null);
        layers[layer]?.IsReplaced = true;
        foreach (var binding in (layers[layer]?.Bindings ?? []).Concat(playback?.Bindings ?? []))
            binding.Blend(blend);
        layers[layer] = playback;
    }

    private Binding Bind(Curve curve)
    {
        if (!bindings.TryGetValue((curve.Part, curve.Channel), out var binding))
            bindings[(curve.Part, curve.Channel)] = binding = new Binding(curve.Part == Clip.Self ? Node : Node[curve.Part], curve.Channel);
        return binding;
    }
}
