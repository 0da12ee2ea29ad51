namespace Wumble.Cast;

/// <summary>Ears, pigtails and the tail, which trail behind whatever the body does.</summary>
internal sealed class LooseParts
{
    private const float FastestFelt = 6;

    /// <summary>How far above the figure a room draws the bedding that covers it; a tail curled over the legs lies on top of that.</summary>
    private const int BeddingAbove = 15;

    private readonly Node torso, head, frontEar, backEar, tail;
    private readonly Node? frontHair, backHair;
    private readonly Spring sway = new(170, 9), flop = new(200, 10), wag = new(80, 6);
    private readonly Vector2 tailRoot, backHairRoot;
    private readonly bool tailCurls;
    private readonly int tailPlace;
    private Vector2? lastEar;

    public LooseParts(Node torso, Node head)
    {
        (this.torso, this.head, frontEar, backEar, tail) = (torso, head, head["ear-front"], head["ear-back"], torso["tail"]);
        (frontHair, backHair) = (head.Search("hair-front"), head.Search("hair-back"));
        (tailRoot, backHairRoot) = (tail.LocalPosition, backHair?.LocalPosition ?? default);
        // The far pigtail is drawn first of all, or it would hide a raised hand.
        backHair?.SetParent(torso);
        backHair?.SiblingIndex = 0;
        tailPlace = tail.SiblingIndex;
        // A long tail, a raccoon's, is what a child knows it by: lying down, it curls over the body instead of hiding behind.
        tailCurls = tail.LocalBounds()!.Value.Size.Y > torso.LocalPosition.Y;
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
        if (tailCurls)
            CurlTail(swing, lying);
        else
            TuckTail(swing, lying);
    }

    /// <summary>Lying tucks a short tail behind the body, where it does not hang through the bed.</summary>
    private void TuckTail(float swing, float lying)
    {
        tail.LocalRotation = float.Lerp(swing, -58, lying);
        tail.LocalPosition = tailRoot * new Vector2(1 - 0.45f * lying, 1);
    }

    /// <summary>
    /// Lying brings a long tail round from under the body to lie over the legs, in front of them and on top of the blanket
    /// that covers them, where a child still sees it.
    /// </summary>
    private void CurlTail(float swing, float lying)
    {
        tail.LocalRotation = float.Lerp(swing, -160, lying);
        // Its root slides forwards and up the hip, so that it starts from the body and not from the bed.
        tail.LocalPosition = tailRoot + new Vector2(0.2f, 0.2f) * tailRoot.Length() * lying;
        var inFront = lying > 0.5f;
        if (inFront != (tail.SiblingIndex == tailPlace))
            return;
        tail.SiblingIndex = inFront ? head.SiblingIndex - 1 : tailPlace;
        tail.Order = inFront ? torso.WorldOrder + BeddingAbove : null;
    }
}
