namespace Kwen.SceneManagement;

/// <summary>The scene the app starts in: as dark as the fade, so that the first scene simply dawns.</summary>
internal static class InitScene
{
    [SceneSet(SceneLoaderBase.zero_scene, "ui/kit")]
    private static void Build() => Camera.Main.Background = Linker.ServiceFade.Dawn;
}
