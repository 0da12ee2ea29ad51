namespace Wumble.Engine;

public static class NodeSway
{
    /// <summary>Keeps a part gently moving: a boat that rocks, a cloud that drifts.</summary>
    public static Node Sway(this Node part, Channel channel, float amount, float seconds)
    {
        var clip = new Clip("sway", seconds, Loops: true).Sway(Clip.Self, channel, amount, phase: Rand.Value);
        ClipPlayer.Of(part).Play(clip, layer: (int)channel);
        return part;
    }
}
