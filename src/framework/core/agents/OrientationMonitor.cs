namespace Kwen;

/// <summary>Tells when the screen turns between landscape and portrait. It watches only while somebody listens.</summary>
public class OrientationMonitor : AgentObject<OrientationMonitor>
{
    private static SafeEvent<Action>? changed;

    private bool landscape = CheckLandscapeOrientation();

    /// <summary>A listener is dropped when the screen is not allowed to turn.</summary>
    public static event Action OnOrientationChanged
    {
        add
        {
            if (!Screen.TurnsBothWays)
                return;
            CheckAgent().Enabled = true;
            changed += value;
        }
        remove
        {
            if ((changed -= value) is { Count: 0 })
                agent?.Enabled = false;
        }
    }

    public static bool IsLandscape() => CheckAgent().landscape;

    public static bool CheckLandscapeOrientation() => Screen.Width >= Screen.Height;

    protected override void OnStep()
    {
        if (changed is not { Count: > 0 } || landscape == CheckLandscapeOrientation())
            return;
        landscape = !landscape;
        changed.Invoke();
    }
}
