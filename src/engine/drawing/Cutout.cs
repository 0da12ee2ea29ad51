using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Shows its node, and all below it, only inside a shape given in the node's space.</summary>
public sealed class Cutout(SKPath shape) : Component
{
    public SKPath Shape => shape;
}
