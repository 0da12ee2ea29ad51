namespace Kwen;

/// <summary>Relays the application's pause, focus and quit to code that is not a component.</summary>
public class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    private static SafeEvent<Action<bool>>? applicationPause;
    private static SafeEvent<Action<bool>>? applicationFocus;
    private static SafeEvent<Action>? applicationQuit;

    public static event Action<bool> OnPause
    {
        add => Subscribe(ref applicationPause, value);
        remove => applicationPause -= value;
    }

    public static event Action<bool> OnFocus
    {
        add => Subscribe(ref applicationFocus, value);
        remove => applicationFocus -= value;
    }

    public static event Action OnQuit
    {
        add => Subscribe(ref applicationQuit, value);
        remove => applicationQuit -= value;
    }

    protected override void OnAppPause(bool paused) => applicationPause?.Invoke(paused);

    protected override void OnAppFocus(bool focused) => applicationFocus?.Invoke(focused);

    /// <summary>The engine saves the stored settings after this, so listeners may still write some.</summary>
    protected override void OnAppQuit() => applicationQuit?.Invoke();

    private static void Subscribe<TListener>(ref SafeEvent<TListener>? listeners, TListener listener) where TListener : class
    {
        CheckAgent();
        listeners += listener;
    }
}
