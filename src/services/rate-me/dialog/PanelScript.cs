using Kwen;

namespace RateMePlugin;

/// <summary>The dialog's root: dims what lies behind, speaks the question, and takes its turn among the overlays.</summary>
public sealed class PanelScript : Component, IOrderedView
{
    public const float target_alpha = 100 / 255f;

    public int order;

    private Image background = null!;

    public void OnVisibilityChanged(bool visible) => Node.LocalScale = visible ? Vector2.One : Vector2.Zero;

    protected override void OnWake() => background = Node.Need<Image>();

    protected override void OnEnable()
    {
        Run(new DoSmoothInstruction(0, target_alpha, 1, alpha => background.Color = background.Color with { A = alpha }));
        this.AddView(order);
        RateMeModule.PlaySound(true);
    }

    protected override void OnDisable()
    {
        RateMeModule.PlaySound(false);
        this.RemoveView();
    }
}
