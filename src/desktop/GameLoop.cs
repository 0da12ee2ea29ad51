using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Wumble.Desktop;

/// <summary>Listens, steps, draws and sleeps until the window is closed or the game asks to end.</summary>
internal sealed unsafe class GameLoop(GameWindow window, Speaker speaker)
{
    private readonly InputEvents input = new(window);
    private readonly FramePacer pacer = new();
    private bool minimised;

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
            if (steps > 0)
                Draw();
            Desk.KeepAwake(Screen.SleepTimeout == Screen.NeverSleep);
            SDL_DelayNS((ulong)pacer.UntilNextStep(time.Elapsed).TotalNanoseconds);
        }
    }

    /// <summary>Being told to end is like closing the window: the game gets to save.</summary>
    private static void Close(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void Draw()
    {
        window.DrawGame();
        window.Present();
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
