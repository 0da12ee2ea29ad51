/// <summary>One slipper on the floor. While its handler allows, a tap sends it to the mother's foot if it has the asked colour.</summary>
public sealed class SlippersMomController(SlippersHandler slipperHandler, SlipperColor color, Sprite sprite, Collider touchArea) : Component
{
    private const float FlightSeconds = 0.5f;

    public SlipperColor Color => color;

    public Picture? Sprite => sprite.Picture;

    /// <summary>It can still be taken: it is neither on a foot nor flying to one.</summary>
    public bool IsFree => touchArea.IsRunning;

    /// <summary>Flies to a foot, out of reach of further taps.</summary>
    public Tween FlyTo(Vector2 foot, float seconds)
    {
        touchArea.Enabled = false;
        Node.Order = Drag.CarriedOrder;
        return Node.JumpTo(foot, height: 1, seconds);
    }

    protected override void OnWake() => touchArea.Pressed += AnswerPress;

    private void AnswerPress()
    {
        if (AgeMode.Drags || !slipperHandler.canPlay)
            return;
        Log.Info($"SLIP: {color}");
        Log.Info($"HAND: {slipperHandler.Color}");
        if (color != slipperHandler.Color)
            return;
        FlyTo(slipperHandler.countOfSlippers == 0 ? slipperHandler.leftPos : slipperHandler.rightPos, FlightSeconds).OnComplete(() =>
        {
            Log.Info("YEEEEEAAAP");
            slipperHandler.Place(this);
            sprite.Enabled = false;
        });
    }
}
