namespace Wumble.Cast;

/// <summary>Ears, pigtails and the tail, which trail behind whatever the body does.</summary>
internal sealed class LooseParts
{
    private const float FastestFelt = 6;

    private readonly Node head, frontEar, backEar, tail;
    private readonly Node? frontHair, backHair;
    private readonly Spring sway = new(170, 9), flop = new(200, 10), wag = new(80, 6);
    private readonly Vector2 tailRoot, backHairRoot;
    private Vector2? lastEar;

    public LooseParts(Node torso, Node head)
    {
        (this.head, frontEar, backEar, tail) = (head, head["ear-front"], head["ear-back"], torso["tail"]);
        (frontHair, backHair) = (head.Search("hair-front"), head.Search("hair-back"));
        (tailRoot, backHairRoot) = (tail.LocalPosition, backHair?.LocalPosition ?? default);
        // The far pigtail is drawn first of all, or it would hide a raised hand.
        backHair?.SetParent(torso);
        backHair?.SiblingIndex = 0;
    }

    /// <summary>Follows the head's speed in the space of the figure's stage.</summary>
    public void Show(Node stage, float droop, float lying, float time, float seconds)
    {
        var ear = (frontEar.Position + backEar.Position) / 2;
        var speed = seconds > 0 && lastEar is { } last ? (stage.ToLocal(ear) - stage.ToLocal(last)) / seconds : Vector2.Zero;
        speed = Vector2.Clamp(speed, new(-FastestFelt), new(FastestFelt));
        lastEar = ear;

        var back = sway.Follow(speed.X * 3, seconds);
        var down = flop.Follow(speed.Y * 3.5f + droop * 22, seconds);
        (frontEar.LocalRotation, backEar.LocalRotation) = (back + down, back - down);
        frontHair?.LocalRotation = down - back;
        backHair?.LocalPosition = Vector2.Transform(backHairRoot, head.LocalMatrix);
        backHair?.LocalRotation = head.LocalRotation - down - back;
        var swing = wag.Follow(speed.Y * 4 + speed.X * 3 + droop * 20 + 4 * MathF.Sin(time * 2.3f), seconds);
        // Lying tucks it behind the body, where it does not hang through the bed.
        tail.LocalRotation = float.Lerp(swing, -58, lying);
        tail.LocalPosition = tailRoot * new Vector2(1 - 0.45f * lying, 1);
    }
}
