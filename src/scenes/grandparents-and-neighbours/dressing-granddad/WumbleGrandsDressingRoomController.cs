/*
 * Lets the child dress the granddad by dragging or tapping, first in the clothes and then in the
 * black belt. Press and Drop look a touched item up in Wanted, which depends on State, and both
 * hand a right one to PutOn. When the garment arrives, PutOn calls CheckClothes, which moves State
 * on to the belt once all the clothes are on. The black belt also starts WalkAway, which leads him
 * to the stairs and leaves the scene.
 */
using Kwen.Audio;
using Wumble.Sets;
using static Game.Enumerators.WumbleGrandsDressingRoom;

/// <summary>The child dresses the granddad in four garments, in any order, and then in his black belt.</summary>
public sealed class WumbleGrandsDressingRoomController : SceneController
{
    private const float FlightSeconds = 0.3f, RightWall = 9;

    public required Character GrandDad { get; init; }
    public required Animator Animator { get; init; }
    public required Collider DropArea { get; init; }

    /// <summary>In the order in which the hint points at them.</summary>
    public required IReadOnlyList<GranddadGarment> Clothes { get; init; }

    public required GranddadGarment BlackBelt { get; init; }
    public required IReadOnlyList<Collider> OtherBelts { get; init; }
    public required Particles Sparkles { get; init; }
    public required Node StairsFoot { get; init; }
    public required Node StairsTop { get; init; }

    public WumbleGrandsDressingRoom State { get; private set; }

    /// <summary>
    /// The black belt is not wanted before the clothes are on, so until then a touch on it only
    /// makes it wiggle.
    /// </summary>
    private IEnumerable<GranddadGarment> Wanted => State == STATE_DRESSING_CLOTHES ? Clothes : [BlackBelt];

    protected override void Begin()
    {
        ShowHelperOnClothes();
        Speech.OnGameTime().Say("wm-183").Say("wm-184").Then(() =>
        {
            if (!AudioControllerBase.IsSoundPlaying("wm-187", false))
                Sounds.Say(AgeMode.Drags ? "wm-186" : "wm-185");
        });
    }

    protected override void Press(Collider hit)
    {
        // Once the black belt is no longer waiting, the scene is ending and no touch is answered.
        if (hit == DropArea || !BlackBelt.IsWaiting)
            return;
        var garment = Wanted.FirstOrDefault(wanted => wanted.Loose == hit);
        var isWrongBelt = State == STATE_DRESSING_BELT && OtherBelts.Contains(hit);
        // A wrong belt may be carried as well, and is refused in Drop; where the child taps, it is
        // refused at once.
        if (AgeMode.Drags && (garment is not null || isWrongBelt))
        {
            Hints.Hide();
            Drag.Take(hit.Node);
        }
        else if (garment is not null)
        {
            PutOn(garment);
        }
        else
        {
            hit.Node.Wiggle();
            if (isWrongBelt)
                Refuse();
        }
    }

    protected override void Drop(Node item)
    {
        if (Finger.IsOn(DropArea))
        {
            if (Wanted.FirstOrDefault(wanted => wanted.Loose.Node == item) is { } garment)
            {
                PutOn(garment);
                return;
            }
            // Of the things that can be carried, only a wrong belt gets here; it is refused and
            // then sent home like an item dropped elsewhere.
            Refuse();
        }
        Drag.SendHome(item);
        ShowHelperOnClothes();
    }

    private void ShowHelperOnClothes()
    {
        // The first garment still waiting, in the order of the list, gets the hint; with none
        // waiting, no new hint is brought.
        if (Wanted.FirstOrDefault(wanted => wanted.IsWaiting) is { } next)
            Hints.Bring(next.HintStart, next.OnDad.Position, State == STATE_DRESSING_CLOTHES ? 6 : 4);
    }

    private void Refuse()
    {
        Sounds.Effect("try-again");
        Animator.SetTrigger("no");
    }

    /// <summary>The flight is in no store, so that one garment's arrival cannot stop the next in mid-air.</summary>
    private void PutOn(GranddadGarment garment)
    {
        Hints.Hide();
        // Off before the flight, so that the garment cannot be touched again on its way.
        garment.Loose.Enabled = false;
        var loose = garment.Loose.Node;
        loose.Order = Drag.CarriedOrder;
        loose.MoveTo(garment.OnDad.Position, FlightSeconds).OnComplete(() =>
        {
            loose.Active = false;
            GrandDad.PutOn(garment.Outfit);
            Sparkles.Node.Position = garment.OnDad.Position;
            Sparkles.Play();
            // Comes before the sound below, because CheckClothes releases all sounds and would cut
            // it off.
            CheckClothes();
            Sounds.Effect("Lapti");
        });
        if (garment != BlackBelt)
            return;
        Speech.Cancel();
        // Counted from the start of the flight, so he sets off 0.45 seconds after the belt arrives
        // at 0.3.
        Story.After(0.75f, WalkAway);
    }

    private void CheckClothes()
    {
        Sounds.ReleaseAll();
        if (State == STATE_DRESSING_CLOTHES && Clothes.All(garment => garment.IsOn))
        {
            // Changed before the hint is asked for, since ShowHelperOnClothes reads it through
            // Wanted and must now find the belt.
            State = STATE_DRESSING_BELT;
            Animator.SetTrigger("joy");
            Hush();
            Speech.Say("wm-188").Begin(AgeMode.Drags ? "wm-190" : "wm-189").Then(ShowHelperOnClothes);
            return;
        }
        Animator.SetTrigger("admire");
        ShowHelperOnClothes();
    }

    private void WalkAway()
    {
        Story.Say("wm-191").Then(() => Exit.To(Scenes.WumbleGrandsUpperLighthouseRoom));
        // A narrow screen does not show the stairs.
        var camera = Camera.Main;
        // Brings the view's right edge to RightWall, but never moves the camera left. With a view
        // 12 wide the centre must be at 9 - 6 = 3: a camera at 0 glides to 3, and one at 4 keeps
        // its X.
        camera.GlideTo(new(Math.Max(camera.Position.X, RightWall - camera.View.Size.X / 2), 0), camera.Size, 2);
        GrandDad.Face(StairsFoot.Position);
        Animator.SetBool("isWalking", true);
        GrandDad.Node.MoveTo(StairsFoot.Position, 1).Eased(Ease.Linear).OnComplete(() =>
        {
            Animator.SetTrigger("upstairs");
            GrandDad.Node.MoveTo(StairsTop.Position, 6).Eased(Ease.Linear);
        });
    }
}
