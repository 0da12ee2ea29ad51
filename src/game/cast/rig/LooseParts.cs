namespace Wumble.Cast;

/// <summary>Ears, pigtails and the tail, which trail behind whatever the body does.</summary>
internal sealed class LooseParts
{
    private const float FastestFelt = 6;

    /// <summary>How small a tail draws itself in against the hip while it passes from the bedding to behind the back.</summary>
    private const float TuckedIn = 0.06f;

    /// <summary>The share of the way between lying and sitting, on either side of halfway, over which it draws in.</summary>
    private const float DrawingIn = 0.35f;

    /// <summary>How far above the figure a room draws the bedding that covers it; a tail curled over the legs lies on top of that.</summary>
    private const int BeddingAbove = 15;

    private readonly Node torso, head, frontEar, backEar, tail, nearArm, nearPaw;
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
        (nearArm, nearPaw) = (torso["arm-front"], torso["paw-front"]);
        (tailRoot, backHairRoot) = (tail.LocalPosition, backHair?.LocalPosition ?? default);
        // The far pigtail is drawn first of all, or it would hide a raised hand.
        backHair?.SetParent(torso);
        backHair?.SiblingIndex = 0;
        tailPlace = tail.SiblingIndex;
        // A long tail, a raccoon's, is what a child knows it by: lying down, it curls over the body instead of hiding behind.
        tailCurls = tail.LocalBounds()!.Value.Size.Y > torso.LocalPosition.Y;
    }

    /// <summary>Follows the head's speed in the space of the figure's stage; the tail swings by itself as much as it is told.</summary>
    public void Show(Node stage, float droop, Resting resting, float time, float seconds, float swinging)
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
        var swing = wag.Follow(speed.Y * 4 + speed.X * 3 + droop * 20 + 4 * swinging * MathF.Sin(time * 2.3f), seconds);
        if (!tailCurls)
        {
            TuckTail(swing, resting.Lying);
            return;
        }
        CurlTail(swing, resting.Lying);
        LayNearArm(stage, resting);
    }

    /// <summary>Lying tucks a short tail behind the body, where it does not hang through the bed.</summary>
    private void TuckTail(float swing, float lying)
    {
        tail.LocalRotation = float.Lerp(swing, -58, lying);
        tail.LocalPosition = tailRoot * new Vector2(1 - 0.45f * lying, 1);
    }

    /// <summary>
    /// Lying brings a long tail round from under the body to lie over the legs, in front of them and on top of the blanket
    /// that covers them, where a child still sees it, with the near paw resting on it.
    /// </summary>
    private void CurlTail(float swing, float lying)
    {
        tail.LocalRotation = float.Lerp(swing, -160, lying);
        // Its root slides forwards and up the hip, so that it starts from the body and not from the bed.
        tail.LocalPosition = tailRoot + new Vector2(0.2f, 0.2f) * tailRoot.Length() * lying;
        // Halfway between, it comes round from the bedding to the back: it is drawn in against the hip as it passes, so that
        // it slips under the body and out behind instead of jumping from one to the other.
        var clear = Math.Clamp(Math.Abs(lying - 0.5f) / DrawingIn, 0, 1);
        tail.LocalScale = new(float.Lerp(TuckedIn, 1, Ease.InOutSine.At(clear)));
        var inFront = lying > 0.5f;
        if (inFront != (tail.SiblingIndex == tailPlace))
            return;
        tail.SiblingIndex = inFront ? head.SiblingIndex - 1 : tailPlace;
        tail.Order = inFront ? torso.WorldOrder + BeddingAbove : null;
    }

    /// <summary>
    /// The near paw rests on the bedding, over the tail that lies there. It stays on top of the blanket while the figure sits
    /// up in bed, and goes back among the figure's parts once it is lifted higher than the shoulder, clear of the blanket, or
    /// the figure is up.
    /// </summary>
    private void LayNearArm(Node stage, Resting resting)
    {
        if (tail.Order is not null)
            nearArm.Order = tail.Order + 1;
        else if (nearArm.Order is not null && (resting.Down < 0.5f || stage.ToLocal(nearPaw.Position).Y > stage.ToLocal(nearArm.Position).Y))
            nearArm.Order = null;
    }
}
