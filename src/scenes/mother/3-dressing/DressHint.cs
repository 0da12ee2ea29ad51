namespace DressMom;

/// <summary>Helps a child who waits: the finger points into the list of dresses and, once one is on, at the next button.</summary>
public sealed class DressHint(UiRect list, UiRect nextButton) : Component
{
    private const float Patience = 4;

    private readonly Cues pending = new();

    protected override void OnEnable()
    {
        DressSceneController.OnEndPhase += AwaitDress;
        ButtonDress.OnClickDressButton += AwaitNext;
        UIController.OnEndDress += Stop;
    }

    protected override void OnDisable()
    {
        DressSceneController.OnEndPhase -= AwaitDress;
        ButtonDress.OnClickDressButton -= AwaitNext;
        UIController.OnEndDress -= Stop;
    }

    private static void PointAt(Vector2 pixel) => Hints.Tap(Camera.Main.ScreenToWorld(pixel), delay: 0);

    /// <summary>The dresses of the left column pass under the finger.</summary>
    private void AwaitDress() =>
        pending.After(Patience, () => PointAt(list.ScreenBounds.Centre - new Vector2(list.ScreenBounds.Size.X / 4, 0)));

    private void AwaitNext()
    {
        Stop();
        pending.Wait(Patience).Begin("dress-go-on").Then(() => PointAt(nextButton.ScreenBounds.Centre));
    }

    private void Stop()
    {
        pending.Cancel();
        Hints.Hide();
        Sounds.ReleaseVoices();
    }
}
