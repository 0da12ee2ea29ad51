namespace Wumble.Staging;

/// <summary>
/// Brings a thing into view, or takes it out, with a short motion instead of a blink. The tween belongs to the node, so it
/// ends with the scene, and a thing that is told to vanish while it appears ends hidden, and the other way round.
/// </summary>
public static class Appearing
{
    public const float Seconds = 0.25f;

    /// <summary>Switches the node on and brings it to its rest scale and alpha from wherever it is.</summary>
    public static Tween Appear(this Node node, Entrance entrance = Entrance.Pop, float seconds = Seconds)
    {
        var appearance = Appearance.Of(node);
        appearance.Moving?.Kill();
        appearance.Show(appearance.Shown, entrance);
        node.Active = true;
        var ease = entrance switch { Entrance.Pop => Ease.OutBack, Entrance.Drop => Ease.OutBounce, _ => Ease.OutQuad };
        return appearance.Moving = Move(appearance, entrance, 1, seconds).Eased(ease)
            .OnComplete(() => appearance.Show(1, entrance));
    }

    /// <summary>Takes the node out of view and switches it off, back at its rest scale and alpha.</summary>
    public static Tween Vanish(this Node node, Entrance entrance = Entrance.Pop, float seconds = Seconds)
    {
        var appearance = Appearance.Of(node);
        appearance.Moving?.Kill();
        var ease = entrance == Entrance.Pop ? Ease.InBack : Ease.InQuad;
        return appearance.Moving = Move(appearance, entrance, 0, seconds).Eased(ease).OnComplete(appearance.Leave);
    }

    private static Tween Move(Appearance appearance, Entrance entrance, float to, float seconds)
    {
        var from = appearance.Shown;
        return Tween.Progress(seconds, t => appearance.Show(float.Lerp(from, to, t), entrance), appearance.Node);
    }
}
