using System.Collections;
using Kwen.Audio;

namespace Zorvik.Managers;

/// <summary>The cuckoo calls, a winch tips Mary out of her cot, and she dives off the schooner. The child only watches.</summary>
public sealed class SchoonerManager : SceneController
{
    /// <summary>The draw order that hides a thing behind the whole room.</summary>
    private const int _itemSL = -1000;

    private bool _is_moved_mary;

    public static SchoonerManager Instance { get; private set; } = null!;

    /// <summary>The winch, and the ride that it starts.</summary>
    public required Animator _mech_anim { get; init; }

    public required Animator _cuckoo_anim { get; init; }

    /// <summary>The four ropes' own ends, and then the two anchors, each of which holds a pair of ropes.</summary>
    public required IReadOnlyList<Node> _ropes_edge { get; init; }

    public required IReadOnlyList<Line> _ropes { get; init; }
    public required IReadOnlyList<Node> _hide_items { get; init; }

    /// <summary>From now on the ropes stay as they are, and the camera follows her.</summary>
    public bool is_moved_mary { get => _is_moved_mary; set => _is_moved_mary = value; }

    public void DrawRopes()
    {
        for (var i = 0; i < _ropes.Count; i++)
            (_ropes[i].Points[0], _ropes[i].Points[1]) = (_ropes_edge[i].Position, _ropes_edge[i < 2 ? 4 : 5].Position);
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
        while (_cuckoo_anim.NormalizedTime < 1)
            yield return null;
        _cuckoo_anim.Enabled = false;
        _mech_anim.SetTrigger("Mech_move");
        Sounds.Loop("Rubilnik");
        Story.After(1.9f, () => AudioControllerBase.StopSound("Rubilnik")).Wait(0.2f).Then(Cheer);

        yield return Wait.Seconds(0.05f);
        while (_mech_anim is { CurrentState: "mech_move", NormalizedTime: < 0.35f })
            yield return null;
        Story.After(1.9f, () => Sounds.Effect("Ydar"));
        Story.After(4.4f, Cheer).Wait(2.4f).Then(Cheer);
        is_moved_mary = true;

        while (_mech_anim is not { CurrentState: "jump", NormalizedTime: >= 0.5f })
            yield return null;
        foreach (var item in _hide_items)
            item.Order = _itemSL;
        Exit.To(Scenes.RaccoonMaryShallow);
    }

    private static void Cheer() => Sounds.Effect("Teta meri");
}
