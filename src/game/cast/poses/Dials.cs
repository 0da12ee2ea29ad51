using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wumble.Cast;

/// <summary>
/// Carries a pose through the keyframe core: an unseen node for each of its numbers, which ordinary clips move and blend.
/// The rig is then posed from the dials, so one clip fits every build of body.
/// </summary>
internal sealed class Dials
{
    /// <summary>The face's two dials use a channel that jumps and never blends.</summary>
    public const string Eyes = "dial-eyes", Mouth = "dial-mouth";

    public static readonly string[] Numbers =
    [
        .. Enumerable.Range(0, (Unsafe.SizeOf<Pose>() - sizeof(Eyes) - sizeof(Mouth)) / sizeof(float)).Select(index => $"dial-{index}"),
    ];

    private readonly Node[] numbers;
    private readonly Node eyes, mouth;

    public Dials(Node owner)
    {
        var board = new Node("dials", owner) { Active = false };
        numbers = [.. Numbers.Select(name => new Node(name, board))];
        (eyes, mouth) = (new(Eyes, board) { Order = 0 }, new(Mouth, board) { Order = 0 });
    }

    public static float Number(Pose pose, int index) => NumbersOf(ref pose)[index];

    public Pose Read()
    {
        var pose = new Pose { Eyes = (Eyes)eyes.WorldOrder, Mouth = (Mouth)mouth.WorldOrder };
        var values = NumbersOf(ref pose);
        for (var i = 0; i < numbers.Length; i++)
            values[i] = numbers[i].LocalPosition.X;
        return pose;
    }

    private static Span<float> NumbersOf(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));
}
