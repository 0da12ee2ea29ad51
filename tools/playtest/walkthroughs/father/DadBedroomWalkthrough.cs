/*
 * Holds the rules shared by the forms of the father's bedroom. Some go by the level's state and
 * others by the type of its current phase, so rules for a phase that a form lacks are never due.
 */
using Plenk.Controllers;
using Plenk.Objects;
using static Game.Enumerators.WumbleBadroomDadState;

namespace Wumble.Playtest;

/// <summary>Plays whichever phases a form of the father's bedroom has.</summary>
internal abstract class DadBedroomWalkthrough : Walkthrough
{
    /// <summary>
    /// Inclusive: slippers are batted while numberOfShots is 0 to 2, and from 3 on Battable gives
    /// null.
    /// </summary>
    private const int VolleysToBat = 2;

    protected override void Play()
    {
        var level = Find<DadBedroomLevel>();
        // Swat skips the hint and the 0.4 s reach of Tap, during which the slipper would fly on.
        When(() => Battable(level) is not null, () => Swat(Battable(level)!.TapCollider));
        When(() => level._levelState == STATE_NEED_TO_MOVE_CLOCK && CanTouch("old_clock"),
            () => TapOrDrag("old_clock", Clocks._oldClockPos.Table));
        When(() => level._levelState == STATE_NEED_TOUCHED_CLOCK, () => Tap("old_clock"));
        // This rule and the next share a state, so CanTouch picks the clock. Without it, Tap could
        // wait 90 s for the wrong one and fail.
        When(() => level._levelState == STATE_NEED_TOUCH_TO_CLOCK && CanTouch("cuckoo"), () => Tap("cuckoo"));
        When(() => level._levelState == STATE_NEED_TOUCH_TO_CLOCK && CanTouch("digitalWatch"), () => Tap("digitalWatch"));
        // IsLifting both starts the taps and ends them between two taps.
        When(IsLifting, () => TapWhile("papaPigam", IsLifting, every: IsOlder ? 0.35f : 1.5f));
        When(() => level.Phase is SlipperDressing { _is_active_controll: true },
            () => TapOrDrag(((SlipperDressing)level.Phase!).Wanted.First(), level.Dad["legs_collider"].Position));

        bool IsLifting() => level.Phase is Workout { _upIsAvailable: true };
    }

    private static SlipperMove? Battable(DadBedroomLevel level) =>
        level.Phase is SlipperBatting { Shots: { numberOfShots: <= VolleysToBat } shots }
            ? shots.InTheAir.Where(thrown => thrown.Need<Body>().Velocity.X > 0).Select(thrown => thrown.Need<SlipperMove>())
                .FirstOrDefault(slipper => SlipperShotSystem.CanBeat(slipper) && CanTouch(slipper.TapCollider))
            : null;
}
