/*
 * Draws a testers' overlay on its own canvas, which is built on enabling and destroyed on
 * disabling. Every late step sets what is visible, and about once a second Refresh rewrites the
 * texts from the frame meter and the clocks. The slider and the game's time scale are kept in step
 * both ways, with a flag to stop the one from setting off the other. Log lines go to the error
 * log, on the main thread only.
 */
using Kwen.ADS.Core;
using Kwen.SceneManagement;

namespace Kwen;

public sealed partial class HiddenInformation
{
    /// <summary>The testers' overlay: the frame rate, the scene, the speed of game time and the errors. Its units are pixels.</summary>
    public sealed class TestHelper : Component
    {
        private UiRect screen = null!;
        private Button mainButton = null!;
        private Button errorsButton = null!;
        private Slider speed = null!;
        private Label systemInfo = null!;
        private Label speedLabel = null!;
        private ErrorLog errors = null!;
        private FrameMeter meter = null!;
        private int interShownCount;
        private int lastFPS;
        private float nextUpdateTime;
        private bool open = true;
        /// <summary>
        /// False until the tester first changes the speed; ChangeSpeed then raises it for good.
        /// </summary>
        private bool firstChange;
        /// <summary>
        /// Raised while ShowSpeed moves the slider, so that ChangeSpeed can tell this from the
        /// tester's hand.
        /// </summary>
        private bool showingSpeed;

        private static float SceneStart { get; set; }

        /// <summary>
        /// Measured by the longer and the shorter side, so turning the screen keeps the size. At
        /// 1920 by 1080 a button is 124.8 by 64.8, and the font 32.
        /// </summary>
        private static Vector2 ButtonSize =>
        new(0.065f * Math.Max(Screen.Width, Screen.Height), 0.06f * Math.Min(Screen.Width, Screen.Height));

        private static float FontSize => (int)(ButtonSize.Y * 0.5f);

        /// <summary>
        /// 14 is red, 15 to 49 orange, and from 50 on the text has no colour of its own.
        /// </summary>
        public static string FrameRateText(int fps) => fps switch
        {
            < 15 => $"<color=red> FPS: {fps}</color>",
            < 50 => $"<color=orange> FPS: {fps}</color>",
            _ => $" FPS: {fps}",
        };

        protected override void OnEnable()
        {
            CanvasConstructor.CreateEventSystemIfNotExist();
            screen = Canvas.Create(nameof(TestHelper), int.MaxValue, parent: Node).Rect;
            screen.Canvas!.ReferenceSize = Screen.Size;
            Build();
            // Only after Build, since HandleLog needs the error log and its button.
            Log.Written += HandleLog;
            AdsInterop.OnFullscreenAdVisibilityChanged += AdsInterop_OnFullscreenAdVisibilityChanged;
        }

        protected override void OnDisable()
        {
            Log.Written -= HandleLog;
            AdsInterop.OnFullscreenAdVisibilityChanged -= AdsInterop_OnFullscreenAdVisibilityChanged;
            screen.Node.Destroy();
        }

        protected override void OnLateStep()
        {
            // Repeated on each step, so that one unit stays one pixel when the screen's size
            // changes.
            screen.Canvas!.ReferenceSize = Screen.Size;
            systemInfo.Node.Active = speed.Node.Active = speedLabel.Node.Active = open;
            errorsButton.Node.Active = errors.errorsCount > 0;
            // Real time, so the texts keep refreshing when game time is slowed or stopped.
            if (Clock.RealNow > nextUpdateTime)
                Refresh();
        }

        /// <summary>
        /// Runs at start-up whether or not the overlay is there, so switching it on in the middle
        /// of a scene still shows the right seconds.
        /// </summary>
        [StartUp(StartUpWave.BeforeFirstScene)]
        private static void TimeScenes() => SceneHost.ActiveChanged += (_, _) => SceneStart = Clock.Now;

        private static Label AddLabel(UiRect parent, Anchor alignment) => parent.Child("Text").Add(
            new Label { FontSize = FontSize, BestFit = false, Alignment = alignment, Outline = Color.Black });

        /// <summary>
        /// Offsets count from the parent's top left corner with y pointing up, so places further
        /// down are negative.
        /// </summary>
        private static UiRect Put(UiRect rect, Vector2 topLeft, Vector2 size) =>
        rect.Place(Vector2.UnitY, Vector2.UnitY, Vector2.UnitY, topLeft, size);

        private static void Caption(Button button, string text) => button.Node.GetBelow<Label>()!.Text = text;

        private void Build()
        {
            var (width, height) = (ButtonSize.X, ButtonSize.Y);
            meter = new Node("Frame meter", screen.Node).Add<FrameMeter>();
            systemInfo = AddLabel(screen, Anchor.TopLeft);
            Put(systemInfo.Rect, new(5, 0), Screen.Size / 2);

            // All that sits beside the button follows it when it is dragged.
            var tools = Put(screen.Child("Tools"), new(Screen.Width * 0.01f, Screen.Height * -0.5f), ButtonSize);
            mainButton = CanvasConstructor.AddButton(tools, "Hide", ToggleOpen);
            // The button fills the tools' rectangle, and dragging it moves that rectangle rather
            // than the button alone.
            mainButton.Rect.Fill().Add(new Grip(tools));
            errorsButton = CanvasConstructor.AddButton(tools, "", () => errors.Open(FontSize));
            // One button's height down, with a gap of 3 pixels.
            Put(errorsButton.Rect, new(0, -height - 3), new(2 * width, height));
            speedLabel = AddLabel(tools, Anchor.Left);
            Put(speedLabel.Rect, new(1.1f * width, height), new(3 * width, height));

            var track = Put(tools.Child("Speed"), new(1.1f * width, 0), new(3 * width, height));
            track.Add(new Image { Color = new(0, 0, 0, 0.5f) });
            var handle = track.Child("Handle").Pin(Anchor.Centre, default, new(height / 2, 0)).Add<Image>().Rect;
            // Six steps of one half each, so the speed runs from 0 to 3.
            speed = track.Add(new Slider { Max = 6, Handle = handle });
            speed.Changed += ChangeSpeed;

            var log = screen.Child("Error log").Fill();
            // Closed at first. Errors still gather meanwhile, because ErrorLog.HandleLog touches
            // only its own text and counts.
            log.Node.Active = false;
            errors = log.Add<ErrorLog>();
        }

        private void Refresh()
        {
            nextUpdateTime = Clock.RealNow + 1;
            lastFPS = meter.FramesPerSecond;
            // Whole seconds, shown as minutes and seconds: 125 gives 02:05.
            var run = (int)Clock.RealNow;
            systemInfo.Text = $"Scene: <b>{SceneLoaderBase.GetCurrentSceneName()}</b> : {(int)(Clock.Now - SceneStart)} sec"
                + $"\nInter count {interShownCount}\nTime: {run / 60:D2}:{run % 60:D2}{FrameRateText(lastFPS)}";
            // When the overlay is folded away, the button itself shows the frame rate.
            Caption(mainButton, open ? "Hide" : $"{lastFPS}");
            ShowSpeed();
        }

        private void ShowSpeed()
        {
            speedLabel.Text = FormattableString.Invariant($"<b>Scale x{Clock.Scale}</b>");
            showingSpeed = true;
            // The slider counts in halves: a scale of 1.5 puts it at 3.
            speed.Value = Clock.Scale * 2;
            showingSpeed = false;
        }

        private void ToggleOpen()
        {
            open = !open;
            Refresh();
        }

        private void ChangeSpeed(float value)
        {
            if (showingSpeed)
                return;
            // The fraction is dropped before halving: 3.7 becomes 3 and gives 1.5. ShowSpeed then
            // moves the handle to 3.
            Clock.Scale = (int)value * 0.5f;
            // Makes the sound groups follow game time from the first change on; once is enough for
            // the groups that exist then.
            if (!firstChange)
                AudioCoreBridge.ChangeHandleTimeScaleForAudio(true);
            firstChange = true;
            ShowSpeed();
        }

        private void HandleLog(LogLine line)
        {
            // Lines may come from other threads, while the counts and the caption belong to the
            // main one, so such a line is handed over to a later frame.
            if (!App.IsMainThread)
            {
                NextFrameCall.Add(() => HandleLog(line));
                return;
            }
            errors.HandleLog(line);
            Caption(errorsButton, $"ERRORS: {errors.errorsCount}");
        }

        /// <summary>
        /// Counts appearances only; the event for hiding adds 0.
        /// </summary>
        private void AdsInterop_OnFullscreenAdVisibilityChanged(bool visible) => interShownCount += visible ? 1 : 0;

        private sealed class Grip(UiRect moved) : Component, IDrag
        {
            private Vector2 startTouch;

            /// <summary>
            /// Keeps the distance between the tools and the finger, so they do not jump to it.
            /// Tools at (20, -500) pressed at (50, -520) give (-30, 20), and a pointer at (100,
            /// -600) then puts them at (70, -580).
            /// </summary>
            public void OnBeginDrag(PointerEvent pointer) => startTouch = moved.AnchoredPosition - pointer.PressPosition;

            public void OnDrag(PointerEvent pointer) => moved.AnchoredPosition = pointer.Position + startTouch;
        }
    }
}
