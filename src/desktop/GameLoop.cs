using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Wumble.Desktop;

/// <summary>
/// Listens, steps, draws and sleeps until the window is closed or the game asks to end. It draws only frames in which something
/// changed, and sleeps until the next step is due or the player does something, whichever comes first.
/// </summary>
public sealed unsafe class GameLoop(GameWindow window, Speaker speaker)
{
    private readonly InputEvents input = new(window);
    private readonly FramePacer pacer = new();
    private bool minimised, uncovered = true;

    public void Run()
    {
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        Draw();
        WindowIcon.Show(window);
        var time = Stopwatch.StartNew();
        while (Listen())
        {
            var steps = pacer.TakeSteps(time.Elapsed);
            window.SizeScreen();
            for (var i = 0; i < steps; i++)
                App.Step();
            if (steps > 0 || uncovered)
                Draw();
            Desk.KeepAwake(Screen.SleepTimeout == Screen.NeverSleep);
            var sleep = (int)Math.Ceiling(pacer.UntilNextStep(time.Elapsed).TotalMilliseconds);
            if (sleep > 0)
                SDL_WaitEventTimeout(null, sleep);
        }
    }

    /// <summary>Ends the game as closing its window does, so that it gets to save. Any thread may call it.</summary>
    public static bool Close()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        return SDL_PushEvent(&quit);
    }

    /// <summary>Being told to end is like closing the window.</summary>
    private static void Close(PosixSignalContext signal) => signal.Cancel = Close();

    private void Draw()
    {
        if (window.DrawGame(evenIfStill: uncovered))
            window.Present();
        uncovered = false;
    }

    /// <summary>Takes all waiting events, and waits for more while minimised. False when it is time to quit.</summary>
    private bool Listen()
    {
        SDL_Event next;
        while (!App.WantsToQuit && (minimised ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
        {
            switch (next.Type)
            {
                case SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(next.Type == SDL_EVENT_WINDOW_MINIMIZED);
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    App.SetFocused(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                // The window lost what it showed, or its bars moved: the frame is shown again though nothing in it changed.
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    uncovered = true;
                    break;
                default:
                    input.Forward(next);
                    break;
            }
        }
        return !App.WantsToQuit;
    }

    private void SetMinimised(bool now)
    {
        if (now == minimised)
            return;
        minimised = now;
        App.SetSuspended(now);
        speaker.SetPaused(now);
        Desk.KeepAwake(false);
    }
}
