/*
 * Holds the global pause state and applies it to the clock, the mixer and the listeners of
 * OnPause. The game asks through SetPause and the platform through OnApplicationPause; both end in
 * ApplyPauseState, which acts only on a change. SetPause also locks out the platform for as long
 * as its pause holds.
 */
using System.Collections;
using Kwen.ADS.Core;
using Kwen.Utility;

namespace Kwen;

/// <summary>The one switch that stops game time and all sound. Real time goes on.</summary>
public static class PauseManager
{
    private static SafeEvent<Action<bool>> pauseEvent = new();
    private static bool pauseState;

    /// <summary>False while the player's own pause holds, which coming back from the background must not end.</summary>
    private static bool allowAppPause = true;

    public static event Action<bool> OnPause
    {
        add => pauseEvent += value;
        remove => pauseEvent -= value;
    }

    public static bool IsPaused() => pauseState;

    public static void TogglePause() => SetPause(!pauseState);

    public static void SetPause(bool pause)
    {
        // True just when the lock has to change. SetPause(true) sets allowAppPause to false, so a
        // trip to the background and back leaves the game paused until SetPause(false).
        if (allowAppPause == pause)
        {
            allowAppPause = !pause;
            KwenDebug.SceneLoader.Log("App pause " + (pause ? "locked" : "unlocked"));
        }
        ApplyPauseState(pause);
    }

    [StartUp]
    private static void StaticAwake()
    {
        AwakeStatic.Done(typeof(PauseManager));
        ApplicationEventAgent.OnPause += OnApplicationPause;
    }

    private static void OnApplicationPause(bool appPause)
    {
        // A fullscreen ad can also send the application into the background, and must not switch
        // the pause.
        if (!allowAppPause || AdsInterop.isFullscreenAdVisible)
            return;
        KwenDebug.SceneLoader.Log($"App pause changed to {appPause} by Corvo event");
        ApplyPauseState(appPause);
    }

    private static void ApplyPauseState(bool newState)
    {
        // Keeps listeners from hearing the same state twice and a second HoldTimeStill from
        // starting.
        if (newState == pauseState)
            return;
        // Must come before the routine starts, since its loop runs only while this is true.
        pauseState = newState;
        Clock.Scale = newState ? 0 : 1;
        Mixer.Paused = newState;
        if (newState)
            CoroutineHandler.Start(HoldTimeStill(), false);
        // Comes last, so that listeners find clock and sound already switched.
        pauseEvent.Invoke(newState);
    }

    private static IEnumerator HoldTimeStill()
    {
        while (pauseState)
        {
            // Written again on every pass, so that a scale set elsewhere during the pause does not
            // set time going.
            Clock.Scale = 0;
            yield return null;
        }
    }
}
