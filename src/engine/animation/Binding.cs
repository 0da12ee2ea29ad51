/*
 * Blends one animated channel of a node over its resting value. In each frame Drive gathers the
 * target, lower layers first, and Apply then writes the eased result and clears the driven mark.
 * Position and turn are kept as offsets from rest, scale as a factor, and the other channels as
 * plain values. A channel that nothing drives returns to rest and is released.
 */
namespace Wumble.Engine;

/// <summary>One channel of one node. It is written only while a clip drives it, and is handed back in its rest pose.</summary>
internal sealed class Binding(Node node, Channel channel)
{
    private float rest, value, target, blendFrom, blendLength, blendTime;
    private int? restOrder;
    private bool held, driven;

    private float Neutral => channel switch
    {
        Channel.X or Channel.Y or Channel.Turn => 0,
        Channel.ScaleX or Channel.ScaleY => 1,
        _ => rest,
    };

    /// <summary>Eases from the present value to whatever drives the channel next.</summary>
    public void Blend(float seconds)
    {
        Hold();
        (blendFrom, blendTime, blendLength) = (value, 0, Curve.IsStepped(channel) ? 0 : seconds);
    }

    public void Drive(float keyed, bool additive)
    {
        Hold();
        // An additive clip builds on what was driven before it in this frame: X at 10 and then 3
        // gives 13, a scale of 1.2 and then 1.5 gives 1.8.
        var below = driven ? target : Neutral;
        target = !additive ? keyed : channel switch
        {
            Channel.X or Channel.Y or Channel.Turn => below + keyed,
            Channel.ScaleX or Channel.ScaleY or Channel.Alpha => below * keyed,
            _ => keyed,
        };
        driven = true;
    }

    public void Apply(float delta)
    {
        if (!held)
            return;
        blendTime += delta;
        // Without a length the weight is 1, which avoids dividing by zero. Halfway from offset 0
        // to 10, with rest at 100, X is written as 105.
        var weight = blendLength > 0 ? Ease.InOutSine.At(blendTime / blendLength) : 1;
        value = float.Lerp(blendFrom, driven ? target : Neutral, weight);
        // The step that releases the channel still writes the rest pose below; from then on Apply
        // returns early and other code can move the node.
        held = driven || weight < 1;
        driven = false;
        switch (channel)
        {
            case Channel.X: node.LocalPosition = node.LocalPosition with { X = rest + value }; break;
            case Channel.Y: node.LocalPosition = node.LocalPosition with { Y = rest + value }; break;
            case Channel.Turn: node.LocalRotation = rest + value; break;
            case Channel.ScaleX: node.LocalScale = node.LocalScale with { X = rest * value }; break;
            case Channel.ScaleY: node.LocalScale = node.LocalScale with { Y = rest * value }; break;
            case Channel.Alpha: node.Alpha = value; break;
            case Channel.Shown: node.Active = value > 0.5f; break;
            // Order can be null while rest holds a plain number, so the saved original is given
            // back on release.
            case Channel.Order: node.Order = held ? (int)value : restOrder; break;
        }
    }

    private void Hold()
    {
        // A held node shows animated values, so reading rest again would mistake them for its
        // pose.
        if (held)
            return;
        held = true;
        restOrder = node.Order;
        rest = channel switch
        {
            Channel.X => node.LocalPosition.X,
            Channel.Y => node.LocalPosition.Y,
            Channel.Turn => node.LocalRotation,
            Channel.ScaleX => node.LocalScale.X,
            Channel.ScaleY => node.LocalScale.Y,
            Channel.Alpha => node.Alpha,
            Channel.Shown => node.Active ? 1 : 0,
            _ => node.WorldOrder,
        };
        // Must follow rest, which Neutral returns for alpha, visibility and order.
        value = Neutral;
    }
}
