using System.Collections;
using Wumble.Sets;

/// <summary>A tap bursts Mary's baskets; the child cuts the bouncing food, and each cut adds a part to her nori sheet.</summary>
public sealed class EateryKitchenManager : SceneController
{
    /// <summary>Mary's ways of slicing are numbered from 1 to one below this.</summary>
    private const int _animCount = 3;

    /// <summary>Seconds without a cut after which the finger shows how.</summary>
    private const float CutHintDelay = 6;

    /// <summary>The game time at which the next hint is due.</summary>
    private float _toldHelper;

    private ChangeDirectionCollider? hinted;

    public static EateryKitchenManager Instance { get; private set; } = null!;

    public required Animator _maryAnimator { get; init; }

    /// <summary>Its children are the food parts.</summary>
    public required Node _noriContainer { get; init; }

    /// <summary>The baskets that have yet to burst.</summary>
    public int basketsThrownCount { get; set; }

    public List<OnClickBasket> baskets { get; } = [];

    /// <summary>The parts that no cut has earned yet.</summary>
    public List<Node> foodParts { get; } = [];

    /// <summary>Something has been cut: the first missing part whose name is in its name goes onto the nori.</summary>
    public void CheckCuttedFood(string objectName)
    {
        if (foodParts.Find(part => objectName.Contains(part.Name)) is not { } earned)
            return;
        Sounds.Effect("Teta meri riba 2");
        Run(PlayAnimFood(earned));
        foodParts.Remove(earned);
        _maryAnimator.SetInteger("sliceType", Rand.Range(1, _animCount));
        _maryAnimator.SetTrigger("doSlice");
        Hints.Hide();
        hinted?.HeldAt = null;
        (hinted, _toldHelper) = (null, Clock.Now + CutHintDelay);
        if (foodParts.Count == 0)
            Finish();
    }

    protected override void OnWake()
    {
        Instance = this;
        foodParts.AddRange(_noriContainer.Children);
        foodParts.ForEach(part => part.Active = false);
    }

    protected override void Begin() => _toldHelper = Clock.Now + Sounds.Say("wm-210").TimeLeft() + 5;

    protected override void Step()
    {
        if (Clock.Now < _toldHelper)
            return;
        if (baskets.Count > 0)
            HintAtBasket();
        else if (hinted is null && ChangeDirectionCollider.NearestTo(Camera.Main.Position) is { } food)
            HintAtFood(food);
    }

    protected override void Press(Collider hit)
    {
        if (baskets.Count == 0 && AgeMode.Drags)
            hit.Node.Get<ChangeDirectionCollider>()?.Poke();
        else if (baskets.Count > 0 && hit.Node.GetAbove<OnClickBasket>() is not null)
            BurstBaskets();
    }

    private void HintAtBasket()
    {
        Hints.Tap(baskets[0].Node.WorldBounds().Centre, 0);
        _toldHelper = Clock.Now + Sounds.Say("wm-211").TimeLeft() + Rand.Range(7, 10);
    }

    // It waits under the finger until something is cut: a hint on flying food would soon point at nothing.
    private void HintAtFood(ChangeDirectionCollider food)
    {
        var place = food.Node.Position;
        (hinted, food.HeldAt) = (food, place);
        if (AgeMode.Drags)
            Hints.Swipe(place, place with { X = place.X - MathF.CopySign(2.5f, place.X) }, 0, 0.8f);
        else
            Hints.Tap(place, 0);
    }

    private void BurstBaskets()
    {
        Hints.Hide();
        baskets.ForEach(basket => basket.Throw());
        baskets.Clear();
        _maryAnimator.Play("surprised");
        // The request to tap a basket has been answered, and would only drown the next line.
        Sounds.ReleaseVoices();
        Speech.Say("wm-213").Begin(AgeMode.Drags ? "wm-215" : "mary-tap-food");
        _toldHelper = Clock.Now + CutHintDelay;
    }

    private static IEnumerator PlayAnimFood(Node part)
    {
        yield return Wait.Seconds(1);
        part.Appear(Entrance.Pop, 0.35f);
    }

    private void Finish()
    {
        Speech.Cancel();
        Story.After(1, () =>
        {
            var (centre, size) = Galley.RoomFrame;
            Camera.Main.GlideTo(centre, size, 1);
            Sounds.Effect("Teta meri");
            _maryAnimator.SetTrigger("doJoy");
        }).Wait(3).Then(() => Exit.To(Scenes.RaccoonMaryKitchenCloseup));
    }
}
