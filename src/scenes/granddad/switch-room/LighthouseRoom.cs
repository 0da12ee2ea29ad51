/*
 * Leads the granddad through the switch room as a chain of coroutines. He walks in and stops
 * beside the switch, which then answers a tap by calling back here to send him to it. There he
 * turns it, gestures for a second and walks to his waiting place, and after another second the
 * things can be dragged. The switch and the draggable things are reached through their static
 * instances, which must be set before this component starts.
 */
using System.Collections;
using static GameEnums;

/// <summary>Walks the granddad to the light switch and on to where he waits to be handed something.</summary>
public sealed class LighthouseRoom : Component
{
    /// <summary>
    /// Indexes into the list of points, which therefore has to hold four places in this order.
    /// </summary>
    private const int Start = 0, BesideTheSwitch = 1, AtTheSwitch = 2, Waiting = 3;
    private const float StepSeconds = 0.03f;

    /// <summary>A second for each clip that his animator plays, which is always one.</summary>
    private const float GestureSeconds = 1;

    private const float _dadSpeed = 0.1f;

    public static LighthouseRoom? instance { get; private set; }

    public required IReadOnlyList<Node> wumbleGrandDadPoints { get; init; }
    public required Node neededObject { get; init; }
    public required Node wumbleGrandDad { get; init; }

    private static SwitcherLighthouseRoom Switch => SwitcherLighthouseRoom.instance!;

    public static void PlayCharacterAnimation(Node character, CharacterAnimations characterAnimation) =>
        character.Need<Animator>().Play(characterAnimation.ToString());

    public void TurnOffSwitcher()
    {
        // Further taps while he is on his way would each start another walk, and toggle the light again.
        Switch.interactible = false;
        Run(wumbleDadWalkToPoint(AtTheSwitch));
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        Screen.SleepTimeout = Screen.NeverSleep;
        wumbleGrandDad.Position = wumbleGrandDadPoints[Start].Position;
        Run(wumbleDadWalkToPoint(BesideTheSwitch));
        (Switch.interactible, Switch.isActiveOnStart, Switch.isPlayedOnce) = (false, false, true);
        DraggableObject.instance!.interactible = false;
    }

    protected override void OnDestroy()
    {
        instance = null;
        Hints.Hide();
    }

    /// <summary>
    /// Walks him to a point, then does what belongs to that point; the index thus chooses both the
    /// place and the next step of the story.
    /// </summary>
    private IEnumerator wumbleDadWalkToPoint(int index)
    {
        var point = wumbleGrandDadPoints[index].Position;
        PlayCharacterAnimation(wumbleGrandDad, CharacterAnimations.walk_footOUT);
        Face(right: point.X > wumbleGrandDad.Position.X);
        // Ends only on exact equality, so the move has to land on the point and not step past it.
        while (wumbleGrandDad.Position != point)
        {
            AppCore.Extensions.MoveTo(wumbleGrandDad, point, _dadSpeed);
            yield return Wait.Seconds(StepSeconds);
        }
        PlayCharacterAnimation(wumbleGrandDad, CharacterAnimations.idle);
        switch (index)
        {
            case BesideTheSwitch:
                Switch.interactible = true;
                break;
            case AtTheSwitch:
                Run(AfterTurnOff());
                Switch.TurnState();
                // This does not invite a second turn: the switch is set to play once, and its
                // state now differs from the one it started with.
                Switch.interactible = true;
                Face(right: true);
                PlayCharacterAnimation(wumbleGrandDad, CharacterAnimations.turnOffSwitcher);
                break;
            case Waiting:
                yield return Wait.Seconds(GestureSeconds);
                DraggableObject.instance!.interactible = true;
                break;
        }
    }

    private IEnumerator AfterTurnOff()
    {
        yield return Wait.Seconds(GestureSeconds);
        Run(wumbleDadWalkToPoint(Waiting));
    }

    /// <summary>
    /// Takes the absolute scale first, so that facing the same way twice does not flip him back.
    /// </summary>
    private void Face(bool right) => wumbleGrandDad.LocalScale = Vector2.Abs(wumbleGrandDad.LocalScale) * new Vector2(right ? 1 : -1, 1);
}
