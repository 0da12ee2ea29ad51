/*
 * Runs the cleaning of the dusts and then of the cobwebs, by swiping or by tapping. SelectBroom
 * picks the way through _currState, and the controller's Press, Hold and Release lead from there
 * to StartSwipe, CleanUpBySwipe and EndSwipe, or to CleanUpByTouch. Both ways end in Remove, which
 * takes the item out of _currContainer and, once that is empty, goes on to TurnToWebs or
 * UncleWashFloor. InitDataContainer must have filled the lists before the broom is taken.
 */
using Wumble.Sets;
using static Game.Enumerators.RaccoonUncleBarState;

// The broom, the dusts and the cobwebs.
public sealed partial class RaccoonUncleBarController
{
    /// <summary>
    /// An item at full alpha goes after about 18 units of sweeping, since (1 - 0.1) / 0.05 = 18.
    /// </summary>
    private const float FadePerUnitSwept = 0.05f, FaintestDirt = 0.1f;

    private static readonly Vector2 _broomPos = new(-2.95f, 0.15f);

    /// <summary>
    /// _currContainer becomes one of these very lists, not a copy, so Remove empties them and
    /// IsDusting can compare by reference.
    /// </summary>
    private readonly List<Node> _dustContainer = [], _webContainer = [];

    /// <summary>Where the finger last swept, or came down.</summary>
    private Vector2 _prevMousePos;

    public required Broom _broomObject { get; init; }
    public required Node _dustsHolder { get; init; }
    public required Node _webHolder { get; init; }

    /// <summary>The cloud that the broom raises.</summary>
    public required Particles _cleanUpEffect { get; init; }

    public required Particles Sparkles { get; init; }

    /// <summary>What may be cleaned now: the dusts that are left, and later the cobwebs.</summary>
    public List<Node> _currContainer { get; private set; } = [];

    /// <summary>The seconds of one stroke.</summary>
    private float _timeToUseBroom => GetCurrentClipLength(_broomObject.Node, "broom_move");

    private bool IsDusting => _currContainer == _dustContainer;

    private static bool CheckСontainingObject(Node dustObject, List<Node> container) =>
        container.Exists(item => item.Name == dustObject.Name);

    private void InitDataContainer()
    {
        _dustContainer.AddRange(_dustsHolder.Children);
        _webContainer.AddRange(_webHolder.Children);
    }

    /// <summary>The finger's way since it last swept, or since the press.</summary>
    private Vector2 GetMouseDeltaWorld() => Finger.Point - _prevMousePos;

    private void SelectBroom()
    {
        StopSpeech();
        Sounds.Effect("knopka");
        _broomObject.TakeUp();
        _currContainer = _dustContainer;
        // The press that takes the broom may go straight on as a swipe, which would otherwise be
        // measured from an old point.
        _prevMousePos = Finger.Point;
        _currState = AgeMode.Drags ? STATE_SWIPE_CLEAN_UP : STATE_TOUCH_CLEAN_UP;
        Speech.Say("wm-251").Then(HintAtDirt);
    }

    private void HintAtDirt()
    {
        // The list is empty between the last dust and the cobwebs, and after the last cobweb.
        if (_currContainer is not [var next, ..])
            return;
        var at = next == _webHolder.Children[0] ? new(AgeMode.Drags ? -2.7f : -2.85f, 1.7f) : next.Position;
        var stroke = new Vector2(0.45f, 0);
        if (AgeMode.Drags)
            Hints.Swipe(at - stroke, at + stroke, HintDelay, 0.4f);
        else
            Hints.Tap(at, HintDelay);
    }

    private void StartSwipe()
    {
        _prevMousePos = Finger.Point;
        KillTween();
    }

    private void CleanUpBySwipe()
    {
        var item = _currContainer.Find(static each => Finger.IsOn(each.Need<Collider>()));
        Sweep(IsDusting ? item : null);
        if (item is null)
            return;
        KillTween();
        if (IsDusting)
            _broomObject.Node.Position = Finger.Point + Broom.Reach - new Vector2(0, 0.4f);
        else
            item.Wiggle();
        // The way over bare floor counts too once the finger meets dirt: after 2 units, 2 * 0.05 =
        // 0.1 goes at once.
        item.Alpha -= FadePerUnitSwept * GetMouseDeltaWorld().Length();
        _prevMousePos = Finger.Point;
        if (item.Alpha <= FaintestDirt)
            Remove(item);
    }

    private void EndSwipe()
    {
        Sweep(null);
        HintAtDirt();
    }

    private void Sweep(Node? dust)
    {
        _broomObject.Sweep(dust is not null);
        if (dust is null)
        {
            _cleanUpEffect.Stop();
            return;
        }
        _cleanUpEffect.Node.Position = dust.Position;
        _cleanUpEffect.Play();
    }

    private void CleanUpByTouch(Node item)
    {
        StopSpeech();
        // Blocks further cleaning taps until the chain below has ended.
        _currState = NONE;
        var wiping = item.Need<Animator>();
        var chain = Story.Wait(0);
        if (IsDusting)
        {
            item.PunchScale(new(0.15f), 0.4f, vibrato: 5);
            // The broom arrives before the dust starts to fade, and stays for four strokes of 0.4
            // seconds, 1.6 in all.
            chain.Await(() => _broomObject.Node.MoveTo(item.Position + Broom.Reach, 0.7f).Eased(Ease.Linear))
                .Then(() => Sweep(item)).Then(() => wiping.Enabled = true)
                .Wait(4 * _timeToUseBroom).Then(() => Sweep(null))
                .Await(() => _broomObject.Node.MoveTo(_broomPos, 0.5f).Eased(Ease.Linear));
        }
        else
        {
            Sounds.Effect("metla");
            wiping.Enabled = true;
            chain.Wait(GetCurrentClipLength(item, "web_clean_up"));
        }
        chain.Then(() => Remove(item)).Then(() => _currState = STATE_TOUCH_CLEAN_UP).Then(HintAtDirt);
    }

    private void Remove(Node item)
    {
        _currContainer.Remove(item);
        item.Vanish(Entrance.Fade);
        Grime.Lift();
        UncleAnimator.SetTrigger("Raccoon_uncle_clap");
        Sparkles.Node.Position = item.Position;
        Sparkles.Play();
        Sounds.Effect("sparkle");

        // Of three dusts, the first leaves 2 = 3 - 1 and gets a line, the second returns below,
        // and the third ends the round. A holder therefore needs at least two children.
        var isFirst = _currContainer.Count == item.Parent!.Children.Count - 1;
        if (_currContainer.Count > 0 && !isFirst)
            return;
        Sounds.ReleaseVoices();
        if (isFirst)
            Sounds.Say(!AgeMode.Drags ? "wm-166" : IsDusting ? "wm-249" : "wm-255");
        else if (IsDusting)
            TurnToWebs();
        else
            UncleWashFloor();
    }

    private void TurnToWebs()
    {
        _cleanUpEffect.Stop();
        _broomObject.PutAway();
        Story.Say("wm-252").Then(() =>
        {
            // Until now the emptied dust list was current, so neither swipes nor taps found
            // anything to clean during the line.
            _currContainer = _webContainer;
            Speech.Say(AgeMode.Drags ? "wm-254" : "wm-253").Then(HintAtDirt);
        });
    }
}
