/*
 * Runs the pie half of the breakfast. OfferOven sets the state in which Press reaches OpenOven,
 * and that enables the pie. PickUpPiece starts a drag, judged by DropPiece, or without
 * AgeMode.Drags goes straight to GivePie, which ends the child's part and starts the eating and
 * the goodbye. The state, Drag and the delays are shared with the coffee half.
 */
using static Game.Enumerators.WumbleKitchenDadState;

public sealed partial class WumbleKitchenDadController
{
    private static readonly Vector2 OvenPoint = new(5.49f, -1.41f);

    public required Collider OvenDoor { get; init; }

    /// <summary>The glow round the oven door.</summary>
    public required Node _plitaDorFade { get; init; }

    /// <summary>The pie. Its children are the piece that is carried, the whole pie and the cut one.</summary>
    public required Collider _pirog { get; init; }

    public required Node _fadePie { get; init; }
    public required Node _pieDadTableTransform { get; init; }
    public required Node _pieDadHandTransform { get; init; }

    /// <summary>
    /// Relies on KitchenDadSet.Pie adding the piece first.
    /// </summary>
    private Node Piece => _pirog.Node.Children[0];

    private void OfferOven()
    {
        (_sceneState, _plitaDorFade.Active) = (STATE_OPENING_OVEN, true);
        var (centre, size) = OvenFrame;
        Camera.Main.GlideTo(centre, size, GlideSeconds);
    }

    private void OpenOven()
    {
        StopTalk();
        Hints.Bring(OvenPoint, _pieDadTableTransform.Position, HintDelay);
        Sounds.Effect("Lapti");
        Sounds.Effect("plita 2");
        Sounds.Say("wm-82");
        _sceneState = STATE_PIE_BRINGING;
        OvenDoor.Node.Need<Animator>().SetTrigger("open");
        _papaAnim.Play("sniff");
        (OvenDoor.Enabled, _plitaDorFade.Active, _pirog.Enabled) = (false, false, true);
    }

    private void PickUpPiece()
    {
        Hints.Hide();
        _fadePie.Active = true;
        if (AgeMode.Drags)
        {
            Drag.PickUp(Piece);
            Piece.FadeTo(1, FlySeconds);
        }
        else
        {
            Piece.Alpha = 1;
            GivePie();
        }
    }

    private void DropPiece()
    {
        if (Finger.IsOn(DadCollider))
        {
            GivePie();
            return;
        }
        // The piece is invisible at rest, as the pie still looks whole, so it fades out on its way
        // back.
        Piece.FadeTo(0, FlySeconds);
        Drag.SendHome(Piece);
        Hints.Repeat();
    }

    private void GivePie()
    {
        Sounds.ReleaseAll();
        Sounds.Effect("Lapti");
        // Press has no case for this state, so touches do nothing from here on.
        _sceneState = STATE_END;
        (_pirog.Node.Children[1].Active, _pirog.Node.Children[2].Active) = (false, true);
        Piece.Order = Drag.CarriedOrder;
        // Landing at 0.5 s must come before the take at 0.95 s; a slower flight would switch the
        // table piece on again after he had picked it up.
        Piece.MoveTo(_pieDadTableTransform.Position, FlySeconds)
            .OnComplete(() => (Piece.Active, _fadePie.Active, _pieDadTableTransform.Active) = (false, false, true));
        // With AgeMode.Drags he is still holding his cup, and the hand has to be free for the pie.
        HoldCup(false);
        LookAtTable();
        _papaAnim.SetTrigger("eat");
        // The sounds fall at 1.65 and 2.95 s, on the two bites of the eat clip.
        Story.After(TakeSeconds, () => (_pieDadTableTransform.Active, _pieDadHandTransform.Active) = (false, true))
            .Wait(0.7f).Then(() => Sounds.Effect("Eda 2"))
            .Wait(1.3f).Then(() => _pieDadHandTransform.Vanish()).Then(() => Sounds.Effect("Eda 6"));
        SayGoodbye();
    }
}
