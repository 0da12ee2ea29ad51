/*
 * Toggles a panel between local position zero and its own size times slide_direction, turning the
 * arrow along with it. OnWake finds the rect and the scroll view, then Init collects the toggles
 * and sets the starting state, so ShowMenu relies on both having run. The slide and the turn last
 * equally long and both end in OnStopMove.
 */
using Kwen.Utility;

namespace Kwen.Localization;

/// <summary>Slides the list of languages in and out, scrolled to the current one.</summary>
public class SlidingPanel : Component
{
    public bool default_hidden = true;

    /// <summary>Turned over while the list slides, such as an arrow.</summary>
    public UiRect? Rotator;

    public ScrollView? scroller;

    /// <summary>Where the list shows, in its own widths and heights.</summary>
    public Vector2 slide_direction;

    public float sliderDeuration = 0.5f;

    private bool sliderShown;
    private bool isMoving;
    private UiRect Slider = null!;
    private LangToggle[] children = [];

    public void ShowMenu()
    {
        // A call in mid-slide drops the running routines, which would otherwise compete with the
        // new ones for the same position.
        if (isMoving)
            StopRoutines();
        sliderShown = !sliderShown;
        var current = Array.FindIndex(children, toggle => toggle.lang == Languages.GetLanguage());
        if (sliderShown && current >= 0)
            NextFrameCall.Add(() => ScrollToActive(GetScrollPos(current)));
        isMoving = true;
        if (Rotator?.Node is { } arrow)
        {
            var turn = new DoSmoothInstruction(arrow.LocalRotation, sliderShown ? 180 : 0, sliderDeuration, z => arrow.LocalRotation = z);
            Run(turn.OnComplete(OnStopMove));
        }
        var target = GetSlidingTarget(sliderShown, Slider);
        Run(new DoSmoothInstruction(Node.LocalPosition, target, sliderDeuration, at => Node.LocalPosition = at).OnComplete(OnStopMove));
    }

    public Vector2 GetSlidingTarget(bool show, UiRect t) => show ? t.Size * slide_direction : Vector2.Zero;

    /// <summary>
    /// Spreads the items evenly from 0 to 1: with 5 toggles, index 1 gives 1 / 4 = 0.25. Below two
    /// toggles the divisor would not be positive.
    /// </summary>
    public float GetScrollPos(int active_item) => children.Length < 2 ? 1 : (float)active_item / (children.Length - 1);

    public void ScrollToActive(float pos) => scroller?.NormalizedPosition = new(pos, 1 - pos);

    protected virtual void Init()
    {
        if (scroller?.Content is { } content)
            children = [.. content.Node.AllBelow<LangToggle>().Where(toggle => toggle.Node.Active)];
        else
            KwenDebug.Localization.Warning("SlidingPanel have no ScrollRect in childrens");
        Rotator?.Node.LocalRotation = 0;
        (isMoving, sliderShown) = (false, !default_hidden);
        // A panel that starts shown stays where the scene put it.
        if (default_hidden)
            Node.LocalPosition = GetSlidingTarget(false, Slider);
    }

    protected override void OnWake()
    {
        Slider = Node.Need<UiRect>();
        scroller ??= Node.GetBelow<ScrollView>();
    }

    protected override void OnStart() => Init();

    private void OnStopMove() => isMoving = false;
}
