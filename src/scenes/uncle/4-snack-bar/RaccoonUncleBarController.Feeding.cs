/*
 * Carries the bar scene through its last chores: pulling the blanket off the cage, feeding the
 * parrot and leaving for the menu. RememberParrot opens the blanket step; MoveBlanket or
 * MoveBlanketBySwipe leads to Uncover and AskForFeed, and a tap, a drag or a drop then reaches
 * Serve, EndOfEatingParrot and Rejoice. _currState says which step is open and is NONE while the
 * scene plays by itself. AgeMode.Drags decides whether a press does a step outright or begins a
 * pull or a drag.
 */
using Wumble.Sets;
using static Game.Enumerators.RaccoonUncleBarState;

// The blanket, the parrot and its breakfast.
public sealed partial class RaccoonUncleBarController
{
    private const float ShortestPull = 1.2f, FeedReach = 0.5f, SettleSeconds = 0.2f;

    private static readonly Vector2 _startFeedPos = new(-0.07f, 0.06f), FeedHint = new(-0.07f, 0.35f), BlanketHint = new(3.37f, 0.1f);

    /// <summary>Where the pull at the blanket began.</summary>
    private Vector2? _currentMousePos;

    public required Animator _blanketObject { get; init; }
    public required Collider _сageObject { get; init; }
    public required Animator _parrotObject { get; init; }
    public required Animator _feedObject { get; init; }

    private Node Bowl => _feedObject.Node["bowl"];

    /// <summary>The feed is at the cage.</summary>
    private bool reachedTarget => Vector2.Distance(_feedObject.Node.Position, _сageObject.Node.Position) < FeedReach;

    protected override void Drop(Node item)
    {
        // Either test is enough, so a bowl held off-centre still counts when the finger is on the
        // cage.
        if (reachedTarget || Finger.IsOn(_сageObject))
            Serve(SettleSeconds);
        else
            FeedBackToStartPos();
    }

    private void RememberParrot()
    {
        UncleAnimator.SetTrigger("Raccoon_idle_thinking");
        // The state opens after the first line, so the blanket can be pulled while the other lines
        // are spoken.
        Speech.Say("wm-259").Then(() => (_currState, _raccoonUncle.Facing) = (STATE_MOVE_BLANKET, Facing.Right))
            .Say("wm-260").Say("wm-261").Say("wm-262").Then(() => HintAtBlanket(0.5f));
    }

    // Where the length of the pull counts, the finger shows one that is long enough.
    private static void HintAtBlanket(float delay) =>
        Hints.Drag(BlanketHint, BlanketHint + new Vector2(0, AgeMode.Drags ? ShortestPull + 0.3f : 0.3f), delay, AgeMode.Drags ? 1 : 0.5f);

    private void MoveBlanket(Collider blanket)
    {
        StopSpeech();
        blanket.Enabled = false;
        if (!AgeMode.Drags)
        {
            Uncover(squawkVolume: 0.3f);
            return;
        }
        // The pull is measured from here by MoveBlanketBySwipe, in any direction; the hint shows
        // 1.5 units, over the 1.2 needed.
        _currentMousePos = Finger.Point;
        _blanketObject.Node["cloth"].Wiggle();
    }

    private void MoveBlanketBySwipe()
    {
        if (_currentMousePos is not { } start)
            return;
        StopSpeech();
        if (Vector2.Distance(start, Finger.Point) > ShortestPull)
        {
            Uncover(squawkVolume: 0.21f);
            return;
        }
        _blanketObject.Node["cloth"].Wiggle();
        HintAtBlanket(HintDelay);
    }

    private void Uncover(float squawkVolume)
    {
        _currState = NONE;
        // A wiggle still running would work against the animator, which is switched on next.
        _blanketObject.Node["cloth"].KillTweens();
        _blanketObject.Enabled = true;
        Sounds.Effect("metla");
        Story.After(0.7f, () =>
        {
            Sounds.Loop("POpugay", squawkVolume);
            _parrotObject.SetTrigger("Parrot_voice");
        });
        Story.After(1.2f, AskForFeed);
    }

    private void AskForFeed()
    {
        UncleAnimator.SetTrigger("Raccoon_uncle_sed");
        _feedObject.Node.Need<Collider>().Enabled = true;
        // Raised for the carrying; EndOfEatingParrot puts it back to 12.
        Bowl.Order = 65;
        _currState = STATE_MOVE_FEED;
        // The blanket clip plays out first; saying Parrot.Line is what sets the parrot's beak
        // moving.
        Speech.Wait(GetCurrentClipLength(_blanketObject.Node, "move_blanket")).Say("wm-263").Say(Parrot.Line)
            .Say(AgeMode.Drags ? "wm-266" : "wm-265").Then(HintAtFeed);
    }

    private static void HintAtFeed() => Hints.Bring(FeedHint, new(3.4f, -0.61f), HintDelay);

    private void MoveFeed()
    {
        StopSpeech(["wm-263", Parrot.Line, "wm-265", "wm-266"]);
        Sounds.Effect("pick-up");
        if (AgeMode.Drags)
            Drag.Take(_feedObject.Node);
        else
            Serve(0.9f);
    }

    private void MoveFeddBySwipe()
    {
        if (Drag.Item is not null && reachedTarget)
            Serve(SettleSeconds);
    }

    private void FeedBackToStartPos()
    {
        Drag.SendHome(_feedObject.Node).Eased(Ease.Linear);
        HintAtFeed();
    }

    private void Serve(float flightSeconds)
    {
        // State and drag are closed before the flight, so that a further move of the finger does
        // not serve the bowl twice.
        _currState = NONE;
        Drag.LetGo();
        _feedObject.Node.Need<Collider>().Enabled = false;
        _feedObject.Node.MoveTo(_blanketObject.Node.Position - new Vector2(0.7f, 0), flightSeconds).Eased(Ease.Linear)
            .OnComplete(EndOfEatingParrot);
    }

    private void EndOfEatingParrot()
    {
        _feedObject.Enabled = true;
        UncleAnimator.SetTrigger("Raccoon_uncle_idle");
        // The eating sounds come 0.5 s and 1.7 s after the bowl arrives.
        Story.After(0.5f, () =>
        {
            _parrotObject.SetTrigger("Parrot_eating");
            AudioController.StopSound("POpugay", StreamGroup.FX);
            Sounds.Effect("Eda 3");
        }).Wait(1.2f).Then(() => Sounds.Effect("Eda 3"));
        Story.After(GetCurrentClipLength(_feedObject.Node, "feed"), () =>
        {
            // The animator goes off before the way home, so that it and the tween do not both
            // drive the bowl.
            _feedObject.Enabled = false;
            _parrotObject.SetTrigger("Parrot_joy");
        }).Await(() => _feedObject.Node.MoveTo(_startFeedPos, 0.7f).Eased(Ease.Linear))
            .Then(() => Bowl.Order = 12).Say("wm-267").Then(Rejoice);
    }

    private void Rejoice()
    {
        UncleAnimator.SetTrigger("Raccoon_uncle_joy");
        _cleanEffectObject.Play();
        Story.After(0.9f, () => Sounds.Effect("Teta meri"));
        Story.After(3.5f, () => Exit.To(Scenes.MainMenu));
    }
}
