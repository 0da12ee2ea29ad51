using Kwen.Audio;
using Wumble.Sets;
using static Game.Enumerators.WumbleGrandsDressingRoom;

/// <summary>The child dresses the granddad in four garments, in any order, and then in his black belt.</summary>
public sealed class WumbleGrandsDressingRoomController : SceneController
{
    private const float FlightSeconds = 0.3f, RightWall = 9;

    /// <summary>
    /// Where the wall is clear from the ceiling to the floor beside the wardrobe's open door, and where the wardrobe stands; how
    /// far right he climbs before he is gone, and how high his cap reaches then; how far back a screen may step and still see
    /// painted floor, and how far right the room is painted.
    /// </summary>
    private const float BesideTheWardrobe = -5.29f, WardrobesFeet = -3.4f, ClimbsTo = 8.9f, CapReaches = 4.9f, FurthestBack = 5.4f,
        PaintedRight = 9.6f;

    public required Character _grandDad { get; init; }
    public required Animator Animator { get; init; }
    public required Collider DropArea { get; init; }
    public required GranddadGarment _hatOnDad { get; init; }
    public required GranddadGarment _suitOnDad { get; init; }
    public required GranddadGarment _pantsOnDad { get; init; }

    /// <summary>Both boots, which fly to his left foot.</summary>
    public required GranddadGarment _bootLOnDad { get; init; }

    /// <summary>The black belt, the only one that he will wear.</summary>
    public required GranddadGarment _beltOnDad { get; init; }

    public required IReadOnlyList<Collider> OtherBelts { get; init; }
    public required Particles Sparkles { get; init; }

    /// <summary>The foot of the stairs.</summary>
    public required Node _stairsUpPosition { get; init; }

    public required Node StairsTop { get; init; }

    public WumbleGrandsDressingRoom _sceneState { get; private set; }

    /// <summary>In the order in which the hint points at them.</summary>
    public IReadOnlyList<GranddadGarment> Clothes => [_hatOnDad, _suitOnDad, _pantsOnDad, _bootLOnDad];

    private IEnumerable<GranddadGarment> Wanted => _sceneState == STATE_DRESSING_CLOTHES ? Clothes : [_beltOnDad];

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
        if (hit == DropArea || !_beltOnDad.IsWaiting)
            return;
        var garment = Wanted.FirstOrDefault(wanted => wanted.Loose == hit);
        var isWrongBelt = _sceneState == STATE_DRESSING_BELT && OtherBelts.Contains(hit);
        if (AgeMode.Drags && (garment is not null || isWrongBelt))
        {
            Hints.Hide();
            Drag.Take(hit.Node);
        }
        else if (garment is not null)
        {
            MoveToAndOnOrOff(garment);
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
                MoveToAndOnOrOff(garment);
                return;
            }
            Refuse();
        }
        Drag.SendHome(item);
        ShowHelperOnClothes();
    }

    private void ShowHelperOnClothes()
    {
        if (Wanted.FirstOrDefault(wanted => wanted.IsWaiting) is { } next)
            Hints.Bring(next.HintStart, next.OnDad.Position, _sceneState == STATE_DRESSING_CLOTHES ? 6 : 4);
    }

    private void Refuse()
    {
        Sounds.Effect("try-again");
        Animator.SetTrigger("no");
    }

    /// <summary>The flight is in no store, so that one garment's arrival cannot stop the next in mid-air.</summary>
    private void MoveToAndOnOrOff(GranddadGarment garment)
    {
        Hints.Hide();
        garment.Loose.Enabled = false;
        var loose = garment.Loose.Node;
        loose.Order = Drag.CarriedOrder;
        loose.MoveTo(garment.OnDad.Position, FlightSeconds).OnComplete(() =>
        {
            loose.Active = false;
            _grandDad.PutOn(garment.Outfit);
            Sparkles.Node.Position = garment.OnDad.Position;
            Sparkles.Play();
            CheckClothes();
            Sounds.Effect("Lapti");
        });
        if (garment != _beltOnDad)
            return;
        Speech.Cancel();
        Story.After(0.75f, WalkAway);
    }

    private void CheckClothes()
    {
        Sounds.ReleaseAll();
        if (_sceneState == STATE_DRESSING_CLOTHES && Clothes.All(garment => garment.IsOn))
        {
            _sceneState = STATE_DRESSING_BELT;
            Animator.SetTrigger("joy");
            Hush();
            Speech.Say("wm-188").Begin(AgeMode.Drags ? "wm-190" : "wm-189").Then(ShowHelperOnClothes);
            return;
        }
        Animator.SetTrigger("admire");
        ShowHelperOnClothes();
    }

    /// <summary>
    /// A screen that does not show him to the top of his climb follows him there. It keeps its left edge beside the wardrobe,
    /// not across it, coming nearer or stepping back as its shape asks to hold all from the wardrobe's feet to his cap and from
    /// the wardrobe to the stairs. One so wide that it would then see past the paint goes as far as the wall instead.
    /// </summary>
    private static (Vector2 Centre, float Size) TowardsTheStairs(Camera camera)
    {
        var view = camera.View;
        if (view.Max.X >= ClimbsTo)
            return (camera.Position, camera.Size);
        var aspect = view.Size.X / view.Size.Y;
        var size = Math.Min(Math.Max((ClimbsTo - BesideTheWardrobe) / 2 / aspect, (CapReaches - WardrobesFeet) / 2), FurthestBack);
        if (BesideTheWardrobe + 2 * size * aspect <= PaintedRight)
            return (new(BesideTheWardrobe + size * aspect, CapReaches - size), size);
        return (new(RightWall - view.Size.X / 2, 0), camera.Size);
    }

    private void WalkAway()
    {
        Story.Say("wm-191").Then(() => Exit.To(Scenes.WumbleGrandsUpperLighthouseRoom));
        var (centre, size) = TowardsTheStairs(Camera.Main);
        Camera.Main.GlideTo(centre, size, 2);
        _grandDad.Face(_stairsUpPosition.Position);
        Animator.SetBool("isWalking", true);
        _grandDad.Node.MoveTo(_stairsUpPosition.Position, 1).Eased(Ease.Linear).OnComplete(() =>
        {
            Animator.SetTrigger("upstairs");
            _grandDad.Node.MoveTo(StairsTop.Position, 6).Eased(Ease.Linear);
        });
    }
}
