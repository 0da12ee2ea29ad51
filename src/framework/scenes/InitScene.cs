namespace Kwen.SceneManagement;

/// <summary>The scene the app starts in. It is dark already, so the first change spends no time on darkening it.</summary>
internal static class InitScene
{
    [SceneSet(SceneLoaderBase.zero_scene, Kit.File)]
    private static void Build()
    {
        Camera.Main.Background = Linker.ServiceFade.Dawn;
        ServiceFade.SetAlpha(1);
    }
}
