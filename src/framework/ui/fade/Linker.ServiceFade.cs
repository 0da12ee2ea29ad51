namespace Kwen.Linker;

/// <summary>The game's own fade: the colour of the sky before dawn, with a sun and a bar for a load that takes a while.</summary>
public class ServiceFade : Kwen.ServiceFade
{
    public static readonly Color Dawn = Color.Hex(0x2E2A55);

    [Template(prefab_path)]
    private static Node Build()
    {
        var overlay = UiRect.Create(prefab_path).Fill();
        overlay.Add(new Image { Color = Dawn });
        overlay.Add<CanvasGroup>().Alpha = 0;

        var loading = overlay.Child("Loading").Fill();
        loading.Node.Active = false;
        loading.Add<LoadingScreen>();

        overlay.Add<ServiceFade>();
        return overlay.Node;
    }
}
