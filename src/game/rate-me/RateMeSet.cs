using Kwen;
using RateMePlugin;
using Wumble.Cast;

namespace Game;

/// <summary>The rate-me dialog at the seaside, between Jim and Vossa, who cheer for a good star.</summary>
public sealed class RateMeSet(Character[] children) : Component
{
    private const string Backdrop = "ads/house";

    /// <summary>Behind the children.</summary>
    private const int DialogOrder = 50;

    [SceneSet(nameof(Scenes.RateMeScene), Backdrop, "cast/jim", "cast/vossa")]
    private static void Build()
    {
        Art.Build(Backdrop, "seaside");
        Camera.Main.Node.Add(new RateMeSet([
            Character.Create(Who.Jim, Outfit.Day, new(-4.8f, -2.9f), 1.2f, Facing.Right),
            Character.Create(Who.Vossa, Outfit.Day, new(4.8f, -2.9f), 1.2f, Facing.Left),
        ]));
        RateMeCanvas.Build(DialogOrder, RenderMode.Camera, Color.Hex(0xFFF4E0)).Active = true;
    }

    protected override void OnEnable()
    {
        StarScript.OnStarClicked += React;
        // Opened by name instead of by its offer, the scene has nobody else to lead on from it.
        if (!RateMeModule.IsVisible())
            RateMeModule.OnCloseDialogue += GoToMenu;
        Array.ForEach(children, child => child.Play(Motions.Wave));
    }

    protected override void OnDisable()
    {
        StarScript.OnStarClicked -= React;
        RateMeModule.OnCloseDialogue -= GoToMenu;
    }

    /// <summary>A world unit is kept at 100 of the canvas's, so that the children stand beside the panel on every screen.</summary>
    protected override void OnLateStep() => Camera.Main.Size = MathF.Max(3.6f, 6.4f / Screen.Aspect);

    private static void GoToMenu(bool positive) => SceneLoader.SwitchToScene(Scenes.MainMenu);

    private void React(bool positive, float x)
    {
        AudioController.PlaySound("sparkle");
        Array.ForEach(children, child => child.Play(positive ? Motions.Cheer : Motions.Nod));
    }
}
