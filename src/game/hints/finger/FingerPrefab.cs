namespace Kwen_Tutorials;

/// <summary>Builds the hand from its art.</summary>
public static class FingerPrefab
{
    public const string Path = "FingerTutorial/Prefabs/FingerPrefab";

    internal const string HintArt = "ui/hints";

    private const int AboveEverything = 30000;

    [Template(Path)]
    private static Node Build()
    {
        var node = new Node("Finger") { Order = AboveEverything };
        var rig = new Node("rig", node);
        rig.Add<ConstantScreenSize>();
        Art.Build(HintArt, FingerClips.Ripple, rig).Alpha = 0;
        var hand = new Node(FingerClips.Hand, rig);
        Art.Build(HintArt, FingerClips.Lifted, hand);
        Art.Build(HintArt, FingerClips.Pressed, hand).Active = false;
        // Some scenes freeze game time to show a hint, and the hand must tap on.
        ClipPlayer.Of(rig).InRealTime = true;
        node.Add(new Finger(rig.Add(FingerClips.OnSkeleton())));
        return node;
    }
}
