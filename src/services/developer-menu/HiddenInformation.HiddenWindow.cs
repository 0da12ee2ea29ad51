/*
 * Builds the developer menu's screen in stages, in a coroutine that the constructor starts. One
 * running height goes from stage to stage: the info text, the rows of controls and the extensions'
 * blocks are each placed below what came before, and the scrolled content grows to match.
 * Extensions take part in the stages and are called again on closing. CloseWindow works once, and
 * then loads the scene whose name the constructor was given.
 */
using System.Collections;
using System.Runtime.InteropServices;
using System.Text;
using Kwen.Services;

namespace Kwen;

public sealed partial class HiddenInformation
{
    /// <summary>The developer menu: the build's identity, the fixed tools, and what the marked methods add.</summary>
    public sealed partial class HiddenWindow : CanvasConstructor
    {
        /// <summary>
        /// Width of the scroll bar. The content is narrowed by this much and moved left by half of
        /// it, so that it ends where the bar begins.
        /// </summary>
        private const float rightScrollOffset = 25;
        private const float singleControllLineHeight = 70;
        private const float InfoLineHeight = 30;

        private readonly string backToSceneName;
        private readonly float safeAreaTopOffset;
        /// <summary>
        /// Set by CreateMainContainer in the second step of CreateGUI; nothing may use it before
        /// that.
        /// </summary>
        private UiRect mainContentTran = null!;
        private UiRect? loadProgressRect;
        /// <summary>
        /// Set by the first CloseWindow and not cleared again, since the window is leaving for
        /// good.
        /// </summary>
        private bool closing;

        public HiddenWindow(string backToSceneName) : this(backToSceneName, CreateSimpleCanvas()) { }

        public HiddenWindow(string backToSceneName, UiRect parent) : base(SceneName, parent)
        {
            isOpened = true;
            this.backToSceneName = backToSceneName;
            // Turns the inset from screen pixels into the parent's units. With a screen 2000 high,
            // a safe area starting at 100 and a parent 1000 high, the offset is 50.
            safeAreaTopOffset = parent.Size.Y * Screen.SafeArea.Min.Y / Screen.Height;
            CoroutineHandler.Start(CreateGUI());
        }

        public void OpenRateAppURL() => InAppReview.Launch();

        public void CloseWindow()
        {
            // A second press while the next scene loads would call the closing extensions and
            // start the load again.
            if (closing)
                return;
            closing = true;
            // Extensions hear of the closing before the load starts, while the menu's scene is
            // still the current one.
            AttachExtensions(HiddenMenuExtension.OnClosed);
            SceneHost.Load(backToSceneName).OnComplete(_ => CreateEventSystemIfNotExist());
        }

        /// <summary>
        /// The overlay lives on the service container's node, not in this window. Its presence
        /// there is the only record of the setting, and CreateControllLines reads it back to draw
        /// the toggle.
        /// </summary>
        public void ToggleTestHelper(ChangeToggle toggle, bool enabled)
        {
            if (enabled)
                ServiceContainer.AddComponent<TestHelper>();
            else
                ServiceContainer.gameObject.Get<TestHelper>()?.Destroy();
        }

        /// <summary>The processor's speed in megahertz, where the system tells it.</summary>
        private static long ProcessorFrequency()
        {
            const string kilohertzFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
            // The file holds kilohertz, so 2400000 gives 2400. A missing file or text that is no
            // number gives 0.
            return File.Exists(kilohertzFile) && long.TryParse(File.ReadAllText(kilohertzFile), out var kilohertz) ? kilohertz / 1000 : 0;
        }

        /// <summary>Spread over five frames, so that the loading bar shows.</summary>
        private IEnumerator CreateGUI()
        {
            yield return null;
            // The top edge of the next part, measured downwards; it starts 5 units below the safe
            // area's inset.
            var height = safeAreaTopOffset + 5;
            CreateMainContainer();
            yield return null;
            // Must come before the stages below, as each of them calls extensions by kind.
            FindExtensions();
            // Passes the present height back in, so only the bar moves.
            Advance(0.4f, mainContentTran.Size.Y);
            yield return null;
            // The method receives the height from before the addition, which is where its text
            // starts; Advance receives the sum.
            Advance(0.5f, height += CreateProjectInfoText(height));
            yield return null;
            Advance(0.7f, height += CreateControllLines(height));
            yield return null;
            // The blocks answer with the new total rather than with what they added, hence no
            // addition here.
            Advance(0.9f, CreateControllBlocks(height));
            // The parent is the grey cover over the whole view, so the bar goes along with it.
            loadProgressRect?.Node.Parent?.Destroy();
            loadProgressRect = null;
        }

        /// <summary>
        /// The bar's left end stays at 0.1, so a barEnd of 0.4 fills the view from 10 to 40 percent
        /// of its width.
        /// </summary>
        private void Advance(float barEnd, float contentHeight)
        {
            loadProgressRect?.AnchorMax = new(barEnd, 0.5f);
            mainContentTran.SizeDelta = new(-rightScrollOffset, contentHeight);
        }

        private void CreateMainContainer()
        {
            baseTran.Add(new Image { Color = new(0, 0.208f, 0.208f) });
            mainContentTran = AddRectView(baseTran, 1000, out var view);
            // Only the sides keep to the safe area. The top inset is part of the content's height
            // instead, so the content can scroll through that strip.
            view.Span(new(Screen.SafeArea.Min.X / Screen.Width, 0), new(Screen.SafeArea.Max.X / Screen.Width, 1));
            mainContentTran.AnchoredPosition = new(-rightScrollOffset / 2, 0);

            var bar = view.Child("Scroll").Place(Vector2.UnitX, Vector2.One, new(1, 0.5f), Vector2.Zero, new(rightScrollOffset, 0));
            bar.Add(new Image { Color = new(1, 1, 1, 0.7f) });
            var handle = bar.Child("Handle").Fill().Add(new Image { Color = new(0.63f, 1, 0.63f) }).Rect;
            view.Node.Need<ScrollView>().VerticalBar = bar.Add(new Scrollbar { Direction = Direction.BottomToTop, Handle = handle });

            var loading = view.Child("Loading").Fill().Add(new Image { Color = new(0.6f, 0.6f, 0.6f, 0.7f) }).Rect;
            loadProgressRect = loading.Child("Progress").Span(new(0.1f, 0.5f), new(0.2f, 0.5f));
            loadProgressRect.SizeDelta = new(0, 70);
            loadProgressRect.Add(new Image { Color = new(0.3f, 1, 0.3f) });
        }

        private float CreateProjectInfoText(float contentHeight)
        {
            // The pictures are kept in the system's memory, so the graphics have none of their own to report.
            var info = new StringBuilder($"{App.Identifier}: <b>{App.Version}</b>\n")
                .Append($"Wumble Engine: <b>{App.Version}</b> Prototype: <b>{ConstSettings.version}</b>\n")
                .Append($"Core: {Environment.ProcessorCount}x{ProcessorFrequency()}hz {RuntimeInformation.OSDescription}")
                .Append($" RAM: {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20} GPU: 0\n");
            AttachExtensions(HiddenMenuExtension.BuildInfo, info);
            // A trailing break would count as one more, empty line in the height below.
            if (info[^1] == '\n')
                info.Length--;

            var lines = info.ToString();
            // Breaks plus one gives the lines: the three fixed lines and one from an extension
            // hold three breaks once trimmed, so 4 * 30 = 120.
            var height = InfoLineHeight * (lines.Count('\n') + 1);
            var text = AddText(lines, mainContentTran, height, contentHeight);
            (text.Color, text.Outline, text.Alignment) = (Color.White, Color.Black, Anchor.Top);
            return height;
        }

        /// <summary>
        /// Fills the container first and places it last, because its height depends on how many
        /// rows the extensions and listeners bring.
        /// </summary>
        private float CreateControllLines(float contentHeight)
        {
            var container = AddVertical(mainContentTran);
            var row = AddHorizontal(container);
            AddButton(row, "Rate app", OpenRateAppURL);
            AddToggle(row, "Test Helper", ServiceContainer.gameObject.Get<TestHelper>() is not null, ToggleTestHelper);
            AddButton(row, "Clear data", Prefs.DeleteAll);
            AddButton(row, "Close", CloseWindow);

            // The 1 is the fixed row of buttons above.
            var lines = 1 + AddUtilityRows(container);
            if (onCreateGUI is { } listeners)
            {
                Guard.Run(() =>
                {
                    listeners(container);
                    // Reached only when all listeners have returned, so a listener that throws
                    // leaves the count as it was. Each listener counts for one line, whatever it
                    // adds.
                    lines += listeners.GetInvocationList().Length;
                });
            }
            lines += AttachExtensions(HiddenMenuExtension.GUILine, container);

            // The fixed row, one row of tools and two listeners make 4 lines, or 280 units.
            var height = lines * singleControllLineHeight;
            container.Place(Vector2.UnitY, Vector2.One, Vector2.UnitY, new(0, -contentHeight), new(0, height));
            return height;
        }

        /// <summary>Answers how many rows the tools take.</summary>
        private int AddUtilityRows(UiRect container)
        {
            // Seven tools to a row on a wide screen, four on a tall or square one.
            var rowSize = Screen.Width > Screen.Height ? 7 : 4;
            var rows = new List<UiRect>();
            var added = 0;
            foreach (var extension in Of(HiddenMenuExtension.Utility))
            {
                // True at the start (0 == 0) and whenever the rows are full: with four to a row,
                // the fifth tool finds 4 == 1 * 4 and opens the second row.
                if (added == rows.Count * rowSize)
                    rows.Add(AddHorizontal(container));
                // A tool whose call fails is not counted, so the next one takes its place in the
                // row.
                if (extension.TryCall([rows[^1]], out _))
                    added++;
            }
            return rows.Count;
        }

        private float CreateControllBlocks(float contentHeight)
        {
            foreach (var extension in Of(HiddenMenuExtension.GUIBlock))
            {
                // A block must answer with the height at its own bottom edge. After a failed call,
                // or a result that is no float, the next block starts at the same height.
                if (extension.TryCall([mainContentTran, contentHeight], out var result) && result is float height)
                    contentHeight = height;
            }
            return contentHeight;
        }
    }
}
