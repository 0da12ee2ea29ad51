using System.Collections;
using Kwen.Audio;

namespace Zorvik.Managers;

/// <summary>The cuckoo calls, a winch tips Mary out of her cot, and she dives off the schooner. The child only watches.</summary>
public sealed class SchoonerManager : SceneController
{
    /// <summary>Behind the whole room.</summary>
    private const int HideOrder = -1000;

    public static SchoonerManager Instance { get; private set; } = null!;

    public required Animator Mechanism { get; init; }
    public required Animator Cuckoo { get; init; }

    /// <summary>The four ropes' own ends, and then the two anchors, each of which holds a pair of ropes.</summary>
    public required IReadOnlyList<Node> RopeEdges { get; init; }

    public required IReadOnlyList<Line> Ropes { get; init; }
    public required IReadOnlyList<Node> HideItems { get; init; }

    /// <summary>From now on the ropes stay as they are, and the camera follows her.</summary>
    public bool is_moved_mary { get; set; }

    public void DrawRopes()
    {
        for (var i = 0; i < Ropes.Count; i++)
            (Ropes[i].Points[0], Ropes[i].Points[1]) = (RopeEdges[i].Position, RopeEdges[i < 2 ? 4 : 5].Position);
    }

    protected override void OnWake() => Instance = this;

    protected override void Begin()
    {
        DrawRopes();
        SkipController.Show();
        SkipController.SetSceneToLoad(Scenes.RaccoonMaryShallow);
        Story.OnGameTime().Say("wm-205").Then(() => Run(WakeMary()));
    }

    protected override void Step()
    {
        if (!is_moved_mary)
            DrawRopes();
    }

    private IEnumerator WakeMary()
    {
        while (Cuckoo.NormalizedTime < 1)
            yield return null;
        Cuckoo.Enabled = false;
        Mechanism.SetTrigger("Mech_move");
        Sounds.Loop("Rubilnik");
        Story.After(1.9f, () => AudioControllerBase.StopSound("Rubilnik")).Wait(0.2f).Then(Cheer);

        yield return Wait.Seconds(0.05f);
        while (Mechanism is { CurrentState: "mech_move", NormalizedTime: < 0.35f })
            yield return null;
        Story.After(1.9f, () => Sounds.Effect("Ydar"));
        Story.After(4.4f, Cheer).Wait(2.4f).Then(Cheer);
        is_moved_mary = true;

        while (Mechanism is not { CurrentState: "jump", NormalizedTime: >= 0.5f })
            yield return null;
        foreach (var item in HideItems)
            item.Order = HideOrder;
        Exit.To(Scenes.RaccoonMaryShallow);
    }

    private static void Cheer() => Sounds.Effect("Teta meri");
}
