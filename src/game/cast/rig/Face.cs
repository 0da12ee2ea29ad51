namespace Wumble.Cast;

/// <summary>Shows one pair of eyes and one mouth out of a rig's alternatives.</summary>
internal sealed class Face(Node features)
{
    private readonly Node[] eyes = [.. Enum.GetValues<Eyes>().Select(kind => features[$"eyes-{kind.Id()}"])];
    private readonly Node[] mouths = [.. Enum.GetValues<Mouth>().Select(kind => features[$"mouth-{kind.Id()}"])];
    private readonly Node tears = features["tears"];
    private readonly Vector2 home = features.LocalPosition;

    /// <summary>The features slide over the head, which reads as the head turning.</summary>
    public void Show(in Pose pose, float size)
    {
        ShowOnly(eyes, (int)pose.Eyes);
        ShowOnly(mouths, (int)pose.Mouth);
        tears.Active = pose is { Eyes: Eyes.Shut, Droop: > 0.5f };
        features.LocalPosition = home + new Vector2(pose.Turn * (pose.Turn > 0 ? 0.05f : 0.11f), pose.Chin * 0.07f) * size;
    }

    private static void ShowOnly(Node[] choices, int chosen)
    {
        for (var i = 0; i < choices.Length; i++)
            choices[i].Active = i == chosen;
    }
}
