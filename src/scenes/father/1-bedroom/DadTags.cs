namespace Plenk.Objects;

/// <summary>The tags of the things in the father's bedroom.</summary>
public static class DadTags
{
    public const string Slipper = "Slipper", OldClock = "Old_clock", Cuckoo = "Cuckoo", Watch = "Digital_watch";
    public const string Dad = "Wumble_dad", Body = "Wumble_body";
}
