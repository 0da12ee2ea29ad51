/*
 * Runs the juice scene as four steps held in _sceneState, which Press reads to decide what a touch
 * means. Two carrots arriving in the blender open the blender step, the fourth splash opens the
 * cleaning, and an emptied list of splashes leads to the cup, whose filling ends the scene.
 * AgeMode.Drags splits the way through: the child either carries the carrots and the rag, which
 * Hold, Drop and Release follow, or taps them and they move by themselves. Both ways meet again in
 * SendToBlender and Wipe.
 */
using Game.Data;
using static Game.Enumerators.WumbleGrandsSaloonMakingJuiceState;

/// <summary>The child makes carrot juice with the grandmother, wipes up what the blender has splashed, and fills the cup.</summary>
public sealed class WumbleGrandsSaloonMakingJuiceController : SceneController
{
    /// <summary>The pictures of the thought cloud.</summary>
    public const string _cloudCarrot = "carrot", _cloudBlender = "blender", _cloudTrypka = "rag", _cloudCrugka = "cup";

    private static readonly Vector2 CarrotHint = new(1.471f, -0.155f), ButtonHint = new(-0.803f, 0.591f), RagHint = new(2.49f, -0.75f);

    private readonly Praise _praise = new("wm-166", "wm-167", "wm-168");

    /// <summary>
    /// Counts carrots that have arrived in the blender, not those picked up, and is passed on to
    /// the blender's animator.
    /// </summary>
    private int _carrotsTaken;
    /// <summary>
    /// True while the rag follows the finger. It is set only where the child drags, so Hold and
    /// Release do nothing in the tapping mode.
    /// </summary>
    private bool _isCleanerTaken;

    public required Animator _grandMom { get; init; }
    public required ThoughtCloud _parentCloud { get; init; }
    public required Animator _blenderAnimator { get; init; }

    /// <summary>The blender's mouth, where the carrots go.</summary>
    public required Node _toBlenderHelper { get; init; }

    /// <summary>The ghost that shows where a carrot goes.</summary>
    public required Node _fadeCarrot { get; init; }

    /// <summary>Stands at the blender's mouth; each child holds one splash where it lands.</summary>
    public required Node _splatsParent { get; init; }

    /// <summary>The rag at rest.</summary>
    public required Collider _cleanerStart { get; init; }

    /// <summary>The rag that follows the finger.</summary>
    public required Node _cleanerCursor { get; init; }

    /// <summary>
    /// Moves forward through Ask, and FillCup raises it past the last step, where no case of Press
    /// matches.
    /// </summary>
    public WumbleGrandsSaloonMakingJuiceState _sceneState { get; private set; }
    /// <summary>
    /// The step stays STATE_TURNON_BLENDER until the fourth splash at 2.5 seconds, so this flag
    /// keeps a second tap from starting the blender and its splashes again.
    /// </summary>
    public bool _blenderWasOn { get; private set; }
    /// <summary>
    /// False while the rag is on its own way to a splash and back, so that a second tap cannot
    /// start another trip.
    /// </summary>
    public bool _canTapOnDirt { get; private set; } = true;

    /// <summary>The splashes that are still on the table.</summary>
    public List<Collider> _splatTransforms { get; } = [];

    /// <summary>
    /// Also true before the first splash is made, so it means a clean table only from
    /// STATE_CLEAN_TABLE on.
    /// </summary>
    private bool _cleanedTable => _splatTransforms.Count == 0;

    private Collider BlenderCollider => _blenderAnimator.Node.Need<Collider>();

    /// <summary>
    /// The cloud gets its picture at once but appears after 3 seconds, when the grandmother has
    /// already pointed at 1.4.
    /// </summary>
    protected override void Begin()
    {
        HintAtCarrots(6);
        Sounds.Say("wm-161");
        _parentCloud.Choose(_cloudCarrot);
        Story.After(1.4f, Point);
        Story.After(3, () => _parentCloud.Show());
    }

    protected override void Press(Collider hit)
    {
        switch (_sceneState)
        {
            case STATE_DRAG_CARROTS when hit.Name.Contains("morkovka"):
                PickCarrot(hit.Node);
                break;
            case STATE_TURNON_BLENDER when hit == BlenderCollider && !_blenderWasOn:
                Blend();
                break;
            // This case takes the rag wherever the child drags, so the next one, with the same
            // collider, is reached only in the tapping mode.
            case STATE_CLEAN_TABLE when hit == _cleanerStart && AgeMode.Drags:
                Hints.Hide();
                _isCleanerTaken = true;
                UpdateCleaners();
                break;
            case STATE_CLEAN_TABLE when hit == _cleanerStart && _canTapOnDirt && !_cleanedTable:
                WipeByItself(Rand.Pick(_splatTransforms));
                break;
            case STATE_CLEAN_TABLE when _canTapOnDirt && _splatTransforms.Contains(hit):
                // A bare finger cleans nothing: the rag calls attention to itself.
                Sounds.Effect("splat", 0.5f);
                _cleanerStart.Node.Wiggle();
                Point();
                break;
            case STATE_FILL_CUP when hit == BlenderCollider:
                FillCup();
                break;
            // A touch on anything but the blender brings the hint for its button.
            case STATE_FILL_CUP:
                Hints.Tap(ButtonHint, 2);
                break;
        }
    }

    protected override void Hold()
    {
        if (!_isCleanerTaken)
            return;
        // Each call covers 30% of the distance left, so the rag trails the finger: from 1 unit
        // away it is 0.7 behind, then 0.49.
        _cleanerCursor.Position = Vector2.Lerp(_cleanerCursor.Position, Finger.Point, 0.3f);
        if (_splatTransforms.Find(Finger.IsOn) is not { } splat)
            return;
        // The splash fades by the length of the finger's movement, so a resting finger cleans
        // nothing. From an alpha of 1, three movements of 0.2 leave 0.4, and the third one wipes
        // it.
        splat.Node.Alpha -= Finger.Movement.Length();
        if (splat.Node.Alpha > 0.5f)
            return;
        Wipe(splat);
        Sounds.Effect("Trapka", 0.5f);
    }

    protected override void Drop(Node item)
    {
        Sounds.Effect("Button - Click");
        _fadeCarrot.Active = false;
        if (Finger.IsOn(BlenderCollider))
        {
            SendToBlender(item);
            return;
        }
        Drag.SendHome(item);
        Hints.Repeat();
    }

    protected override void Release()
    {
        if (!_isCleanerTaken)
            return;
        PutRagDown();
        // Index 0 exists here: the last splash goes through FinishCleaning, which puts the rag
        // down and clears the flag tested above.
        Hints.Drag(RagHint, _splatTransforms[0].Node.Position, 4);
    }

    private void Point() => _grandMom.SetTrigger("there");

    private void HintAtCarrots(float delay) => Hints.Bring(CarrotHint, _toBlenderHelper.Position - new Vector2(1, 2), delay);

    private void PickCarrot(Node carrot)
    {
        Hints.Hide();
        Sounds.Effect("pick-up");
        _fadeCarrot.Active = true;
        if (AgeMode.Drags)
            Drag.Take(carrot);
        else
            SendToBlender(carrot);
    }

    /// <summary>
    /// Both modes end here. The collider goes off first, so the carrot cannot be picked again on
    /// its way, and it is counted only on arrival.
    /// </summary>
    private void SendToBlender(Node carrot)
    {
        Speech.Cancel();
        carrot.Need<Collider>().Enabled = false;
        carrot.RotateTo(_toBlenderHelper.Rotation, 0.5f);
        carrot.MoveTo(_toBlenderHelper.Position, 0.5f).OnComplete(() => TakeCarrot(carrot));
    }

    /// <summary>A carrot has reached the blender, and its picture fades.</summary>
    private void TakeCarrot(Node turnableOffObject)
    {
        Sounds.ReleaseAll();
        Sounds.Effect("put-down");
        // The other carrot may already be in the child's hand when this one arrives, and then the
        // ghost must stay.
        _fadeCarrot.Active = Drag.Item is not null;
        turnableOffObject.FadeTo(0, 0.5f);
        // Raised before it is passed on: the first carrot sends 1 and asks for another, the second
        // sends 2 and opens the blender step.
        _blenderAnimator.SetInteger("carrotsTaken", ++_carrotsTaken);
        if (_carrotsTaken == 1)
        {
            Sounds.Say("juice-one-more");
            HintAtCarrots(4);
            return;
        }
        Hints.Tap(ButtonHint, 6);
        Ask(STATE_TURNON_BLENDER, _cloudBlender);
        Speech.Say("wm-162").Then(Point).Say("wm-163");
    }

    private void Blend()
    {
        Hints.Hide();
        Speech.Cancel();
        _blenderWasOn = true;
        var whirr = Sounds.Loop("Sokovizimalka");
        _blenderAnimator.SetTrigger("makeJuice");
        // There must be a time here for each holder under _splatsParent, since MakeSplat opens the
        // cleaning step only when all of them are used.
        foreach (var seconds in (float[])[0.5f, 1, 1.7f, 2.5f])
            Story.After(seconds, MakeSplat);
        // Just after the 3 seconds of the blending clip.
        Story.After(3.05f, () => whirr.Stop());
    }

    private void MakeSplat()
    {
        // Nothing is wiped before the cleaning step, so the count of splashes made so far is the
        // index of the next holder: 0 for the first, 3 for the fourth.
        var holder = _splatsParent.Children[_splatTransforms.Count];
        var splat = holder.Children[0];
        _splatTransforms.Add(splat.Need<Collider>());
        holder.Active = true;
        // It is flung out of the jug, and grows from nothing on its way.
        splat.Active = false;
        splat.Appear(Entrance.Pop, 0.3f);
        splat.Position = _splatsParent.Position;
        splat.MoveTo(holder.Position, 0.3f).Eased(Ease.InBounce).OnComplete(() => Sounds.Effect("splat"));
        if (_splatTransforms.Count < _splatsParent.Children.Count)
            return;

        Ask(STATE_CLEAN_TABLE, _cloudTrypka);
        _grandMom.SetTrigger("ohDear");
        // The beckoning clip turns the rag's own node, as does the punch in WipeByItself, so it
        // runs only where the child drags.
        _cleanerStart.Node.Need<Animator>().Enabled = AgeMode.Drags;
        Hints.Bring(RagHint, holder.Position, 4);
        Speech.Say("wm-164").Then(Point).Say("wm-165");
    }

    /// <summary>
    /// The splash is wiped from the list at once and the rag follows it, half a second there and
    /// half a second back. The hint comes before Wipe because the last splash makes FinishCleaning
    /// hide it.
    /// </summary>
    private void WipeByItself(Collider splat)
    {
        Hints.Tap(RagHint, 5);
        _canTapOnDirt = false;
        Wipe(splat);
        new Sequence(_cleanerStart.Node)
            .Then(_cleanerStart.Node.MoveTo(splat.Node.Position, 0.5f))
            .Then(() => Sounds.Effect("Trapka", 0.5f))
            .Then(_cleanerStart.Node.MoveLocalTo(Vector2.Zero, 0.5f).Eased(Ease.InBack))
            .With(_cleanerStart.Node.PunchRotation(25, 0.5f))
            .Then(() => _canTapOnDirt = true);
    }

    private void Wipe(Collider splat)
    {
        // The request for the rag must not begin over the praise.
        Speech.Cancel();
        _grandMom.SetTrigger("wellDone");
        // Must come before _cleanedTable is read below, or the last splash would not end the
        // cleaning.
        _splatTransforms.Remove(splat);
        splat.Enabled = false;
        // Not the common fade: its pace follows the rag, which is already on it when dragged and still on its way when tapped.
        splat.Node.FadeTo(0, 0.5f).Eased(AgeMode.Drags ? Ease.OutQuad : Ease.InBack);
        splat.Node.Parent!.Need<Particles>().Play();
        if (_cleanedTable)
            FinishCleaning();
        else
            _praise.Say();
    }

    private void FinishCleaning()
    {
        Hints.Hide();
        _cleanerStart.Enabled = false;
        _cleanerStart.Node.Need<Animator>().Play("rest");
        PutRagDown();
        // Where the child taps, the cup can be filled while the praise is still being spoken;
        // where the child drags, that step opens after wm-171.
        if (!AgeMode.Drags)
            Ask(STATE_FILL_CUP, _cloudCrugka);
        // The table's praise waits for the splash's, and cuts short only a request for the rag.
        Speech.Wait(_praise.TimeLeft).Then(Sounds.ReleaseVoices).Say("wm-169").Say("wm-170").Then(Point).Say("wm-171").Then(() =>
        {
            Ask(STATE_FILL_CUP, _cloudCrugka);
            Hints.Tap(_blenderAnimator.Node.Position, 2);
        });
    }

    /// <summary>
    /// The flag falls at once, so Hold lets go of the rag, but the two pictures change over only
    /// when the cursor has flown back.
    /// </summary>
    private void PutRagDown()
    {
        _isCleanerTaken = false;
        _cleanerCursor.MoveTo(_cleanerStart.Node.Position, 0.5f).OnComplete(UpdateCleaners);
    }

    private void UpdateCleaners()
    {
        // Stops a flight home still under way when the rag is taken up again, which would pull
        // against the finger. It precedes the fades, as it would otherwise end the cursor's new
        // one.
        _cleanerCursor.KillTweens();
        _cleanerCursor.FadeTo(_isCleanerTaken ? 1 : 0, 0.3f);
        _cleanerStart.Node.FadeTo(_isCleanerTaken ? 0 : 1, 0.3f);
    }

    private void FillCup()
    {
        Hush();
        // One past the last step: nothing is asked for any more.
        _sceneState++;
        // Set before the exit, so that the main menu finds the new place when it opens.
        MainMenuSceneController.gameState = GameState.STATE_LOCATION_2_GRANDDAD;
        // The scene ends with this line of speech, whether or not the walk that starts at 5
        // seconds has finished.
        Speech.Say("wm-172").Then(() => Exit.To(Scenes.MainMenu));
        _grandMom.SetTrigger("haha");
        _parentCloud.Hide();
        _blenderAnimator.SetTrigger("fillCup");
        Sounds.Effect("pour");
        Story.After(5, WalkOutTheRoom);
    }

    private void WalkOutTheRoom()
    {
        // The negative X mirrors her, so that she faces the way she walks.
        _grandMom.Node.LocalScale *= new Vector2(-1, 1);
        _grandMom.SetBool("finished", true);
        _grandMom.Node.MoveTo(new(-7.35f, -2.6f), 2).Eased(Ease.Linear);
    }

    /// <summary>
    /// Sets the step and the cloud's picture together, so that the cloud shows what Press is
    /// waiting for.
    /// </summary>
    private void Ask(WumbleGrandsSaloonMakingJuiceState step, string wish)
    {
        _sceneState = step;
        _parentCloud.Choose(wish);
    }
}
