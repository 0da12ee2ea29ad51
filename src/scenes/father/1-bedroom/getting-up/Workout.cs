namespace Plenk.Controllers;

/// <summary>Taps on the father's tummy lift one weight, and then two, which is one too many.</summary>
public sealed class Workout(DadBedroomLevel level) : DadPhase(level)
{
    private const float TapGain = 0.15f, DrainPerSecond = 0.2f, ReminderDelay = 3;

    /// <summary>For the younger child he holds the weight this long after a tap, so that slow taps lift it too.</summary>
    private const float HoldSeconds = 2.5f;

    /// <summary>The share of the way to the lift's progress that his arms go in a frame.</summary>
    private const float CatchUp = 0.2f;

    private readonly EffortBar bar = EffortBar.Create(x: -260);
    private readonly Node red = level.Bedroom["weight_red"], yellow = level.Bedroom["weight_yellow"];
    private readonly Collider body = level.Dad["papaPigam"].Need<Collider>();
    private readonly Particles sweat = level.Dad["sweat"].Need<Particles>();
    private string _currWeightUpAnim = "weight_up";
    private float shownTime, holdLeft;
    private bool _endOfWorkOut;

    public required Vector2 HintPoint { get; init; }

    /// <summary>A tap lifts.</summary>
    public bool _upIsAvailable { get; private set; }

    /// <summary>How high the weight is; the lift is done at 1.</summary>
    public float _normalizedTime { get; private set; }

    private float _timeToEndTakeWeigth => DadClipLength("take_weight");

    /// <summary>His face shows the effort of a tap.</summary>
    private bool _isActivePunch => Level.Father.Mouth is not null;

    public override void Begin()
    {
        red.Active = false;
        Dad.SetTrigger("Take_weight");
        _tweeCallBack.Say("wm-54").Say("wm-55").Begin("wm-56").Then(() => Hints.Tap(HintPoint, 0));
        _desroableTweens.After(_timeToEndTakeWeigth, () =>
        {
            bar.Show();
            Level.ChangeLevelState(WumbleBadroomDadState.STATE_NEED_TOUCH_DAD_BODY);
            body.Enabled = true;
            ArmLift();
        });
    }

    public override void OnTouchDown()
    {
        if (!_upIsAvailable)
            return;
        Level.StopSpeech();
        Hints.Tap(HintPoint, ReminderDelay);
        Level.TakeItem(Heave);
    }

    public override void Step()
    {
        if (!_upIsAvailable)
            return;
        if (_normalizedTime < 1 && (holdLeft -= Clock.Delta) < 0)
            _normalizedTime = Math.Max(0, _normalizedTime - Clock.Delta * DrainPerSecond);
        bar.Fill = _normalizedTime;
        if (Math.Abs(shownTime - _normalizedTime) < 0.001f)
            return;
        shownTime = float.Lerp(shownTime, _normalizedTime, CatchUp);
        Dad.Play(_currWeightUpAnim, shownTime);
        if (shownTime > 0.99f && _normalizedTime >= 1)
            DropWeight();
    }

    private void ArmLift()
    {
        (_normalizedTime, shownTime, _upIsAvailable, Dad.Speed) = (0, 0, true, 0);
        Dad.Play(_currWeightUpAnim, 0);
    }

    private void Heave()
    {
        var gain = Math.Min(TapGain, 1 - _normalizedTime);
        _normalizedTime = Math.Min(1, _normalizedTime + TapGain);
        holdLeft = AgeMode.Drags ? 0 : HoldSeconds;
        bar.Gain(gain);
        sweat.Play();
        Level.PlayGira();
        if (_isActivePunch)
            return;
        var father = Level.Father;
        (father.Mouth, father.Eyes) = (Mouth.Cry, Eyes.Shut);
        father["head"].PunchScale(new(0.17f), 0.3f, vibrato: 7).OnComplete(() => (father.Mouth, father.Eyes) = (null, null));
    }

    private void DropWeight()
    {
        Hints.Hide();
        Sounds.Effect("Lapti");
        (_upIsAvailable, Dad.Speed) = (false, 1);
        Dad.SetTrigger("Drop_weight");
        if (_endOfWorkOut)
        {
            bar.Hide();
            FallOver();
            return;
        }
        bar.Fill = 0;
        _desroableTweens.After(DadClipLength("drop_weight"), PutRedBack);
        _desroableTweens.Wait(0.5f).Say("wm-62").Then(TakeBothWeights);
    }

    /// <summary>The one that he dropped, and that has no shadow, gives way to the one on the floor, whose shadow fades in.</summary>
    private void PutRedBack()
    {
        var shadow = red["shadow"];
        shadow.Active = false;
        red.Active = true;
        shadow.Appear(Entrance.Fade);
    }

    private void TakeBothWeights()
    {
        Dad.SetTrigger("Take_two_weights");
        _desroableTweens.After(2.125f, () => yellow.Active = false).Wait(0.35f).Then(() => red.Active = false);
        _desroableTweens.Wait(Math.Max(Sounds.Say("wm-63"), DadClipLength("take_two_weights"))).Then(() =>
        {
            (_currWeightUpAnim, _endOfWorkOut) = ("two_weight_up", true);
            ArmLift();
            Hints.Tap(HintPoint, Sounds.Say("wm-64"));
        });
    }

    private void FallOver()
    {
        _desroableTweens.After(DadClipLength("fall_on_floor_new") - 4.5f, () =>
        {
            Sounds.Effect("Ydar");
            Sounds.Effect("laugh");
            Camera.Main.Node.Shake(0.12f, 0.4f);
        });
        _desroableTweens.Wait(6.5f).Say("wm-65").Then(() => body.Enabled = false).Then(Finished);
    }
}
