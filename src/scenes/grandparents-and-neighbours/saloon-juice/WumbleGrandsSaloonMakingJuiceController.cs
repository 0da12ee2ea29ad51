/*
 * Runs the juice making as a chain of steps, with State deciding which press counts. Two carrots
 * lead to the blender's button, the blender throws splats on the table, wiping the last one leads
 * to filling the cup, and that leads back to the main menu. AgeMode.Drags splits the way: the
 * child either drags carrots and rubs with the rag, or taps and lets them move by themselves. Ask
 * moves to a new step together with the grandmother's thought cloud, while spoken lines and
 * delayed calls carry the story between presses.
 */
using Game.Data;
using static Game.Enumerators.WumbleGrandsSaloonMakingJuiceState;

/// <summary>The child makes carrot juice with the grandmother, wipes up what the blender has splashed, and fills the cup.</summary>
public sealed class WumbleGrandsSaloonMakingJuiceController : SceneController
{
    private static readonly Vector2 CarrotHint = new(1.471f, -0.155f), ButtonHint = new(-0.803f, 0.591f), RagHint = new(2.49f, -0.75f);

    /// <summary>
    /// The splats still to be wiped. While the blender runs, its count is also the index of the
    /// next holder in MakeSplat.
    /// </summary>
    private readonly List<Collider> splats = [];
    private int carrotsTaken;
    /// <summary>
    /// True while the finger carries the rag, which happens only when AgeMode.Drags is set. At
    /// least one splat is then left, because wiping the last one puts the rag down.
    /// </summary>
    private bool cleanerTaken;

    public required Animator Grandmother { get; init; }
    public required ThoughtCloud Cloud { get; init; }
    public required Animator Blender { get; init; }
    public required Node BlenderMouth { get; init; }
    public required Node CarrotGhost { get; init; }

    /// <summary>Stands at the blender's mouth; each child holds one splash where it lands.</summary>
    public required Node SplatsParent { get; init; }
    public required Collider Rag { get; init; }
    public required Node RagCursor { get; init; }

    public WumbleGrandsSaloonMakingJuiceState State { get; private set; }
    public bool BlenderWasOn { get; private set; }
    /// <summary>
    /// False while the rag makes its own trip in WipeByItself, so that a second tap cannot send it
    /// off again midway.
    /// </summary>
    public bool CanTapOnDirt { get; private set; } = true;
    public IReadOnlyList<Collider> Splats => splats;

    private Collider BlenderCollider => Blender.Node.Need<Collider>();

    protected override void Begin()
    {
        HintAtCarrots(6);
        Sounds.Say("wm-161");
        Cloud.Choose("carrot");
        Story.After(1.4f, Point);
        Story.After(3, () => Cloud.Show());
        if (CameraHandler.Is_CameraAspect_4x3())
            (Camera.Main.Position, Camera.Main.Size) = (Camera.Main.Position with { X = -0.5f }, 3.8f);
    }

    protected override void Press(Collider hit)
    {
        switch (State)
        {
            case STATE_DRAG_CARROTS when hit.Name.Contains("morkovka"):
                PickCarrot(hit.Node);
                break;
            // The step stays the same until the last splat flies out, so BlenderWasOn is what
            // keeps a second press from starting the blender again.
            case STATE_TURNON_BLENDER when hit == BlenderCollider && !BlenderWasOn:
                Blend();
                break;
            case STATE_CLEAN_TABLE when hit == Rag && AgeMode.Drags:
                Hints.Hide();
                cleanerTaken = true;
                UpdateCleaners();
                break;
            // Reached only by the tapping child, since the case above takes the rag when
            // AgeMode.Drags is set.
            case STATE_CLEAN_TABLE when hit == Rag && CanTapOnDirt && splats.Count > 0:
                WipeByItself(Rand.Pick(splats));
                break;
            case STATE_CLEAN_TABLE when CanTapOnDirt && splats.Contains(hit):
                // A bare finger cleans nothing: the rag calls attention to itself.
                Sounds.Effect("splat", 0.5f);
                Rag.Node.Wiggle();
                Point();
                break;
            case STATE_FILL_CUP when hit == BlenderCollider:
                FillCup();
                break;
            case STATE_FILL_CUP:
                Hints.Tap(ButtonHint, 2);
                break;
        }
    }

    protected override void Hold()
    {
        if (!cleanerTaken)
            return;
        RagCursor.Position = Vector2.Lerp(RagCursor.Position, Finger.Point, 0.3f);
        if (splats.Find(Finger.IsOn) is not { } splat)
            return;
        // Rubbing cleans, resting does not: a splat at alpha 1 needs 0.5 of finger movement over
        // it before it is wiped.
        splat.Node.Alpha -= Finger.Movement.Length();
        if (splat.Node.Alpha > 0.5f)
            return;
        Wipe(splat);
        Sounds.Effect("Trapka", 0.5f);
    }

    protected override void Drop(Node item)
    {
        Sounds.Effect("Button - Click");
        CarrotGhost.Active = false;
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
        if (!cleanerTaken)
            return;
        PutRagDown();
        // The first splat exists here: the last wipe has already cleared cleanerTaken through
        // FinishCleaning, and the check above would have returned.
        Hints.Drag(RagHint, splats[0].Node.Position, 4);
    }

    private void Point() => Grandmother.SetTrigger("there");

    private void HintAtCarrots(float delay) => Hints.Bring(CarrotHint, BlenderMouth.Position - new Vector2(1, 2), delay);

    private void PickCarrot(Node carrot)
    {
        Hints.Hide();
        Sounds.Effect("pick-up");
        CarrotGhost.Active = true;
        if (AgeMode.Drags)
            Drag.Take(carrot);
        else
            SendToBlender(carrot);
    }

    private void SendToBlender(Node carrot)
    {
        Speech.Cancel();
        // Switched off before the flight, so that a carrot on its way cannot be picked and counted
        // twice.
        carrot.Need<Collider>().Enabled = false;
        carrot.RotateTo(BlenderMouth.Rotation, 0.5f);
        carrot.MoveTo(BlenderMouth.Position, 0.5f).OnComplete(() => TakeCarrot(carrot));
    }

    private void TakeCarrot(Node carrot)
    {
        Sounds.ReleaseAll();
        Sounds.Effect("put-down");
        // The child may already be dragging the next carrot while this one flies, and then the
        // ghost must stay.
        CarrotGhost.Active = Drag.Item is not null;
        carrot.FadeTo(0, 0.5f);
        Blender.SetInteger("carrotsTaken", ++carrotsTaken);
        // The first carrot only brings the request for another; the second goes on to the
        // blender's button.
        if (carrotsTaken == 1)
        {
            Sounds.Say("juice-one-more");
            HintAtCarrots(4);
            return;
        }
        Hints.Tap(ButtonHint, 6);
        Ask(STATE_TURNON_BLENDER, "blender");
        Speech.Say("wm-162").Then(Point).Say("wm-163");
    }

    private void Blend()
    {
        Hints.Hide();
        Speech.Cancel();
        BlenderWasOn = true;
        var whirr = Sounds.Loop("Sokovizimalka");
        Blender.SetTrigger("makeJuice");
        // SplatsParent needs as many children as there are delays here, four: MakeSplat takes a
        // new child each time and goes on to the cleaning when the last one is used.
        foreach (var seconds in (float[])[0.5f, 1, 1.7f, 2.5f])
            Story.After(seconds, MakeSplat);
        Story.After(3.05f, () => whirr.Stop());
    }

    private void MakeSplat()
    {
        // Read before the splat is added: with two splats out, the index is 2, the third holder.
        var holder = SplatsParent.Children[splats.Count];
        var splat = holder.Children[0];
        splats.Add(splat.Need<Collider>());
        holder.Active = true;
        // Starts at the blender's mouth and flies to its holder, which marks the landing place.
        splat.Position = SplatsParent.Position;
        splat.MoveTo(holder.Position, 0.3f).Eased(Ease.InBounce).OnComplete(() => Sounds.Effect("splat"));
        if (splats.Count < SplatsParent.Children.Count)
            return;

        Ask(STATE_CLEAN_TABLE, "rag");
        Grandmother.SetTrigger("ohDear");
        Rag.Node.Need<Animator>().Enabled = AgeMode.Drags;
        Hints.Bring(RagHint, holder.Position, 4);
        Speech.Say("wm-164").Then(Point).Say("wm-165");
    }

    private void WipeByItself(Collider splat)
    {
        // Comes before Wipe, because the last wipe hides the hints through FinishCleaning, and a
        // hint asked for afterwards would point at a rag that is no longer needed.
        Hints.Tap(RagHint, 5);
        CanTapOnDirt = false;
        // The splat leaves the list and starts to fade at once, while the rag needs 0.5 s to reach
        // it. Its node stays, so its position can still be used as the rag's goal.
        Wipe(splat);
        new Sequence(Rag.Node)
            .Then(Rag.Node.MoveTo(splat.Node.Position, 0.5f))
            .Then(() => Sounds.Effect("Trapka", 0.5f))
            .Then(Rag.Node.MoveLocalTo(Vector2.Zero, 0.5f).Eased(Ease.InBack)).With(Rag.Node.PunchRotation(25, 0.5f))
            .Then(() => CanTapOnDirt = true);
    }

    private void Wipe(Collider splat)
    {
        // The request for the rag must not begin over the praise.
        Speech.Cancel();
        Sounds.ReleaseAll();
        Grandmother.SetTrigger("wellDone");
        // Removed before the count is tested below, so that the last splat leads to
        // FinishCleaning.
        splats.Remove(splat);
        splat.Enabled = false;
        splat.Node.FadeTo(0, 0.5f).Eased(AgeMode.Drags ? Ease.OutQuad : Ease.InBack);
        splat.Node.Parent!.Need<Particles>().Play();
        if (splats.Count > 0)
            Sounds.Say($"wm-16{Rand.Range(6, 9)}");
        else
            FinishCleaning();
    }

    private void FinishCleaning()
    {
        Hints.Hide();
        Rag.Enabled = false;
        Rag.Node.Need<Animator>().Play("rest");
        PutRagDown();
        // The tapping child may fill the cup at once; the dragging child waits until the lines
        // below are spoken. Until then the step is still the cleaning, but with the rag disabled
        // and no splats left, presses do nothing.
        if (!AgeMode.Drags)
            Ask(STATE_FILL_CUP, "cup");
        Speech.Say("wm-169").Say("wm-170").Then(Point).Say("wm-171").Then(() =>
        {
            Ask(STATE_FILL_CUP, "cup");
            Hints.Tap(Blender.Node.Position, 2);
        });
    }

    private void PutRagDown()
    {
        cleanerTaken = false;
        // The rag on the table fades in only when the cursor has come back to it, so the two
        // change places on the same spot.
        RagCursor.MoveTo(Rag.Node.Position, 0.5f).OnComplete(UpdateCleaners);
    }

    private void UpdateCleaners()
    {
        // If the rag is taken again while the cursor is flying home, that flight must stop, or it
        // would pull against Hold, which moves the cursor to the finger.
        RagCursor.KillTweens();
        RagCursor.FadeTo(cleanerTaken ? 1 : 0, 0.3f);
        Rag.Node.FadeTo(cleanerTaken ? 0 : 1, 0.3f);
    }

    private void FillCup()
    {
        Hush();
        // One past the last step: nothing is asked for any more.
        State++;
        // Set before the exit, so that the main menu finds the new stage when it opens.
        MainMenuSceneController.gameState = GameState.STATE_LOCATION_2_GRANDDAD;
        Speech.Say("wm-172").Then(() => Exit.To(Scenes.MainMenu));
        Grandmother.SetTrigger("haha");
        Cloud.Hide();
        Blender.SetTrigger("fillCup");
        Sounds.Effect("pour");
        // Runs on its own clock beside the spoken line, whose end leaves the scene; a line shorter
        // than 5 s leaves before she walks.
        Story.After(5, WalkOutTheRoom);
    }

    private void WalkOutTheRoom()
    {
        // Mirrors her, so that she faces the way she walks.
        Grandmother.Node.LocalScale *= new Vector2(-1, 1);
        Grandmother.SetBool("finished", true);
        Grandmother.Node.MoveTo(new(-7.35f, -2.6f), 2).Eased(Ease.Linear);
    }

    private void Ask(WumbleGrandsSaloonMakingJuiceState step, string wish)
    {
        State = step;
        Cloud.Choose(wish);
    }
}
