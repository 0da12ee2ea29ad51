/*
 * Runs the round in which the father throws slippers at the clocks and the child taps them back at
 * him. The watch falls to a scripted throw; after it, volleys go at the cuckoo clock and then at
 * the old clock, whose hit ends the phase. Slippers report what they strike to OnHit, and the next
 * volley comes either from a hit on the father or from Step, when nothing is left in the air. The
 * flags _clockGotDamage and throwIsDue keep those two sources from overlapping, and a tap waits in
 * a field until BatTapped can use it.
 */
using Kwen.Audio;
using Plenk.Objects;
using static Plenk.Controllers.DadBedroomLevel;

namespace Plenk.Controllers;

/// <summary>The sleeping father throws slippers at the clocks, and the child bats them back until the last clock falls.</summary>
public sealed class SlipperBatting(DadBedroomLevel level) : DadPhase(level)
{
    private const float ThrowSeconds = 0.85f, ThumpVolume = 0.3f;

    private readonly Clocks clocks = level.Bedroom.Need<Clocks>();
    private readonly Particles bonk = level.Bedroom["bonk"].Need<Particles>();
    private readonly BattingLesson lesson = new();
    /// <summary>
    /// The slipper tapped last, for as long as the tap has not taken effect. Step tries it again
    /// each time; a successful bat or a new throw clears it.
    /// </summary>
    private SlipperMove? tapped;
    /// <summary>
    /// Kept so that HitCuckoo can cut the line short if the clock is hit while it is being spoken.
    /// </summary>
    private PlayingSound? wm39;
    /// <summary>
    /// _cuckooIsOn picks the target: the cuckoo clock while true, the old clock afterwards.
    /// _hitByDad is true while a hit on the father counts; HitDad clears it for 2 s, so two
    /// slippers that reach him together bring one volley, not two.
    /// </summary>
    private bool _cuckooIsOn = true, _hitByDad = true;
    /// <summary>
    /// Set once the first slipper has been frozen for the lesson. From then on OpenEyes also lets
    /// him snore again.
    /// </summary>
    private bool _showShotslipperTutorial;

    /// <summary>A clock has been knocked out, and the next does not ring yet.</summary>
    private bool _clockGotDamage;

    /// <summary>A volley is on its way already, as the first one is from the start.</summary>
    private bool throwIsDue = true;

    public required float WatchVolume { get; init; }

    /// <summary>How many he throws at a time once one has come back at him.</summary>
    public required int SlippersOnceHit { get; init; }

    public SlipperShotSystem Shots { get; } = new(level.Bedroom["slipperPool"]);

    public override void Begin()
    {
        Level.ChangeLevelState(WumbleBadroomDadState.STATE_DAD_SHOT_SLIPPERS);
        Snore();
        foreach (var slipper in Bedroom["slipperPool"].AllBelow<SlipperMove>())
        {
            slipper.OnBackToPoolHandler += Shots.OnBackToPoolHandler;
            slipper.OnHitItemHandler += OnHit;
        }
        // These are two separate chains: the watch rings at 1.5 s however long wm-37 is, while the
        // throw waits for the end of the line.
        _desroableTweens.OnGameTime().Wait(1.5f).Then(RingWatch);
        _desroableTweens.OnGameTime().Say("wm-37").Then(ThrowAtWatch);
    }

    public override void Step()
    {
        lesson.Step();
        BatTapped();
        // Only a hit on the father brings the next volley, so one that has missed everything is thrown again.
        if (!_clockGotDamage && !throwIsDue && Shots.InTheAir.Count == 0)
            OpenEyes();
    }

    public override void OnTouchDown() => Level.TakeItem(() =>
    {
        var slipper = Level._touchedItem!.Parent!.Need<SlipperMove>();
        // Only a slipper flying to the right can be tapped; one that hangs still or flies left has
        // an X speed of 0 or less.
        if (slipper.isNotActive || slipper.Node.Need<Body>().Velocity.X <= 0)
            return;
        tapped = slipper;
        if (!BatTapped())
        {
            Sounds.Effect("knopka");
            Bonk(slipper._currSprite.Position);
        }
    });

    /// <summary>A tap that comes too soon, as one does on the frozen slipper, counts as soon as the slipper can be batted.</summary>
    private bool BatTapped()
    {
        // BeatSlipper is asked last, so it is not called while no slipper waits, _fadeSlipper is
        // unset or time stands still. A refusal clears nothing, which is what lets the tap be
        // tried again.
        if (tapped is not { _fadeSlipper: true } slipper || Clock.Scale == 0 || !Shots.BeatSlipper(slipper.TapCollider.Node))
            return false;
        tapped = null;
        lesson.End();
        Sounds.Effect("boing", 0.6f);
        Bonk(slipper._currSprite.Position);
        return true;
    }

    private void Snore() => Level.PlayPapa1Sound(SnoreVolume);

    private void RingWatch()
    {
        clocks.Watch.SetTrigger("Set_second");
        Level.WatchRing = AudioController.PlaySound([.. Enumerable.Repeat("Zvonok 3", 6)], StreamGroup.FX, 0, WatchVolume, false);
    }

    private void ThrowAtWatch()
    {
        Dad.SetTrigger("Shot_once");
        Level.StopSnoring();
        _desroableTweens.After(DadClipLength("shot_slipper_ones"), Snore);
        // This hit is timed, not detected: the watch is struck 1.4 s after the throw begins, and
        // OnHit takes no part.
        _desroableTweens.After(1.4f, HitWatch);
    }

    private void HitWatch()
    {
        clocks.Watch.SetTrigger("Get_damage");
        // The ring ends 0.2 s before the clip does, so a clip of 1 s would silence the watch at
        // 0.8 s.
        _desroableTweens.After(GetCurrentClipLength(clocks.Watch.Node, "watch_anim_05") - 0.2f, () =>
        {
            StopPlayingSound(Level.WatchRing);
            Thump(clocks.Watch.Node.Position + Vector2.UnitY);
        });
        _desroableTweens.Wait(0.8f).Say("wm-38").Then(StartCuckoo);
    }

    private void StartCuckoo()
    {
        clocks.Bird.SetTrigger("Start_move");
        Level.PlayKukyzka(RingVolume);
        wm39 = Sounds.Say("wm-39");
        OpenEyes();
    }

    /// <summary>
    /// Opens the first volley and those that Step asks for. HitDad goes straight to ThrowAfter with
    /// a longer wait of its own.
    /// </summary>
    private void OpenEyes()
    {
        Level.StopSnoring();
        Dad.SetTrigger("Open_eyes");
        if (_showShotslipperTutorial)
            _desroableTweens.After(1.4f, Snore);
        ThrowAfter(ThrowSeconds);
    }

    private void ThrowAfter(float seconds)
    {
        // Set at once and not when the slipper leaves, or Step would find the air empty and ask
        // for another volley all through the wait.
        throwIsDue = true;
        _desroableTweens.After(seconds, () =>
        {
            // Cleared even if a clock has just been hit and this throw is dropped; Step can then
            // begin a new volley as soon as _clockGotDamage is false.
            throwIsDue = false;
            if (_clockGotDamage)
                return;
            Sounds.Effect("SUSNI 2", 0.5f);
            tapped = null;
            if (Shots.ShotSlipper(_cuckooIsOn)?.Need<SlipperMove>() is { } slipper)
                _desroableTweens.After(0.3f, () => ShowHowToBat(slipper));
        });
    }

    private void ShowHowToBat(SlipperMove slipper)
    {
        lesson.PointAt(slipper);
        if (_showShotslipperTutorial)
            return;
        _showShotslipperTutorial = true;
        // Happens for the first slipper only. The cue that ends the freeze after 2 s also brings
        // back the cuckoo's call, which is silent meanwhile.
        var freeze = Freeze.Begin();
        StopPlayingSound(Level.CuckooCall);
        _desroableTweens.After(2, freeze.End).Then(() => Level.PlayKukyzka(RingVolume));
    }

    private void OnHit(Collider hit, Node thrown)
    {
        var slipper = thrown.Need<SlipperMove>();
        var tip = thrown.ToWorld(Vector2.UnitY);
        // The order of the cases matters. A clock that is not the present target, or is struck
        // while _clockGotDamage is set, falls through to the third case with everything else that
        // is not the father. A hit on him that does not count matches no case.
        switch (hit.Node.Tag)
        {
            case DadTags.Cuckoo when !_clockGotDamage && _cuckooIsOn:
                Thump(tip);
                HitCuckoo();
                break;
            case DadTags.OldClock when !_clockGotDamage && !_cuckooIsOn:
                Thump(tip);
                HitOldClock();
                break;
            case not DadTags.Dad:
                // This can only switch the node off: it stays on if it was on and isLastShot is
                // true.
                Bedroom["colliders"].Active &= Shots.isLastShot;
                slipper.ColliderDisable();
                break;
            case DadTags.Dad when _hitByDad && !_clockGotDamage:
                Thump(slipper._currSprite.Position);
                HitDad();
                break;
        }
    }

    private void HitDad()
    {
        (_hitByDad, Shots.hitByBlanket, Shots.countShotSlippers) = (false, true, SlippersOnceHit);
        Dad.SetTrigger("Wumble_hit");
        Level.StopSnoring();
        _desroableTweens.After(2.2f, Snore);
        ThrowAfter(1.5f);
        _desroableTweens.After(2, () => _hitByDad = true);
    }

    private void HitCuckoo()
    {
        _clockGotDamage = true;
        _cuckooIsOn = clocks.CuckooArea.Enabled = false;
        clocks.Bird.SetTrigger("Stop_move");
        clocks.Cuckoo.SetTrigger("Take_damage");
        StopPlayingSound(Level.CuckooCall);
        StopPlayingSound(wm39);
        // The count goes back to 1 after wm-40, and _clockGotDamage is cleared last, 0.85 s after
        // the old clock starts ringing. Until then no hit counts and Step throws nothing.
        _desroableTweens.Wait(0.3f).Say("wm-40")
            .Then(() => (Shots.hitByBlanket, Shots.countShotSlippers, Shots.numberOfShots) = (false, 1, 0))
            .Say("wm-41").Then(() => clocks.OldClock.SetTrigger("Clock_ring")).Then(() => Level.PlayZvonok2(RingVolume))
            .Wait(0.85f).Then(() => _clockGotDamage = false);
    }

    private void HitOldClock()
    {
        // Nothing clears the flag after this, so later hits no longer count and no new volley
        // starts.
        _clockGotDamage = true;
        lesson.End();
        _desroableTweens.After(1.5f, Shots.DisableActiveSlippers);
        Finished();
    }

    private void Thump(Vector2 at)
    {
        Sounds.Effect("Ydar", ThumpVolume);
        Bonk(at);
    }

    private void Bonk(Vector2 at)
    {
        // One set of particles serves each burst, so it has to be moved before it plays.
        bonk.Node.Position = at;
        bonk.Play();
    }
}
