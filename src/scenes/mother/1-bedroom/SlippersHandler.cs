/// <summary>The slippers on the floor, and what they share while they answer the younger child's taps by themselves.</summary>
public sealed class SlippersHandler : Component
{
    public delegate void OnSlipperOnPlae(int index, SlippersMomController sprite);

    /// <summary>A slipper has flown to a foot by itself; the first has the index 1.</summary>
    public event OnSlipperOnPlae? onSlippersInPlace;

    /// <summary>Whether the slippers answer presses themselves.</summary>
    public bool canPlay { get; set; }

    public required Vector2 leftPos { get; init; }

    public required Vector2 rightPos { get; init; }

    public int countOfSlippers { get; private set; }

    /// <summary>The colour that was asked for.</summary>
    public SlipperColor Color { get; private set; }

    public void SetColor(string color)
    {
        Color = SlipperColors.AskedIn(color) ?? Color;
        Log.Info($"HENDLER {Color}");
    }

    internal void Place(SlippersMomController slipper) => onSlippersInPlace?.Invoke(++countOfSlippers, slipper);
}
