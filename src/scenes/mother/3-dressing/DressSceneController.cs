using DataStore;

namespace DressMom;

/// <summary>The dressing corner: the mother asks for a dress, the child picks one, and the story goes on in the kitchen.</summary>
public sealed class DressSceneController : Component
{
    /// <summary>She has finished asking.</summary>
    public static event Action? OnEndPhase;

    protected override void OnWake() => Prefs.Delete(SaveMomDress.MOM_DRESS);

    protected override void OnEnable() => UIController.OnEndDress += EndScene;

    protected override void OnDisable() => UIController.OnEndDress -= EndScene;

    protected override void OnStart() =>
        new Cues().OnGameTime().Wait(1).Wait(() => Sounds.Effect("wm-289").Length()).Then(() => OnEndPhase?.Invoke());

    private static void EndScene() => Exit.To(Scenes.WumbleKitchenMom);
}
