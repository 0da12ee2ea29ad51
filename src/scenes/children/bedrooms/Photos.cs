namespace Wumble.Sets;

/// <summary>What Vossa photographs, and the prints of it.</summary>
internal static class Photos
{
    public const string Drawing = "props/photo-subjects";

    private const float PictureSize = 1.9f;

    /// <summary>The gull, the butterflies, the crab, the flower and the lighthouse.</summary>
    public static IReadOnlyList<string> Subjects { get; } = ["chayka", "butterfly", "crab", "flower", "mayak"];

    public static Picture PictureOf(string subject) => Art.Picture(Drawing, subject);

    /// <summary>A print 2.4 units wide, on a node in the middle of its picture.</summary>
    public static Node Print(string subject, Node? parent = null, Vector2 at = default)
    {
        var print = new Node($"photo-{subject}", parent, at);
        print.Add(new Sprite(Art.Picture(Drawing, "print")));
        var picture = PictureOf(subject);
        var scale = PictureSize / Math.Max(picture.Bounds.Size.X, picture.Bounds.Size.Y);
        print.Prop("picture", picture, -picture.Bounds.Centre * scale, scale);
        return print;
    }
}
