namespace Wumble.Sets;

internal static class MaryCloseupMotions
{
    /// <summary>Starts disabled. The roll grows as it travels down the sheet, and then slides back to the middle of the mat.</summary>
    public static Animator Rolling() => new Animator { Enabled = false }.State(new Clip("roll", 1.4f)
        .Show("roll").Y("roll", (0, 1.9), (1, -1.7), (1.4, 0)).ScaleY("roll", (0, 0.25), (1, 1))
        .ScaleY("flat", (0, 1), (1, 0.08)).Hide("flat", from: 1)
        .Hide("filling-1", from: 0.27f).Hide("filling-2", from: 0.43f)
        .Show("nori_on", from: 1.3f));

    public static Animator Hand() => new Animator()
        .State(new Clip("wait", 2.4f, Loops: true).Sway("fist", Channel.Y, 0.06f).Sway("fist", Channel.Turn, 2, phase: 0.25f))
        .State(new Clip("Hand_Slicing", 0.8f)
            .Y("fist", (0, 1.2), (0.15, 1.5), (0.32, -0.3, Ease.InQuad), (0.44, 0.1), (0.56, -0.35), (0.8, 0.9)), then: "hover")
        .State(new Clip("hover", 1.6f, Loops: true).Y("fist", (0, 0.9), (0.8, 1.1), (1.6, 0.9)));
}
