namespace Wumble.Cast;

/// <summary>Ears, pigtails and the tail, which trail behind whatever the body does.</summary>
internal sealed class LooseParts(Node torso, Node head)
{
    private const float FastestFelt = 6;

    private readonly Node frontEar = head["ear-front"], backEar = head["ear-back"], tail = torso["tail"];
    private readonly Node? frontHair = head.Search("hair-front"), backHair = head.Search("hair-back");
    private readonly Spring sway = new(170, 9), flop = new(200, 10), wag = new(80, 6);
    private Vector2? lastEar;

    public bool HasPigtails => backHair is not null;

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
        backHair?.LocalRotation = -down - back;
        var swing = wag.Follow(speed.Y * 4 + speed.X * 3 + droop * 20 + 4 * MathF.Sin(time * 2.3f), seconds);
        // Lying tucks it behind the body, where it does not hang through the bed.
        tail.LocalRotation = float.Lerp(swing, -58, lying);
    }
}
