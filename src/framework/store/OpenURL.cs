using Kwen.AppStore;

namespace Kwen;

/// <summary>Opens a web page when its element is clicked.</summary>
public class OpenURL : PointerClickBase
{
    public string URL = StoreHosts.WebSite;
    public string overrideForIOS = "";

    public override void Click(PointerEvent eventData) =>
        Network.OpenLink(App.Platform == Platform.Ios && overrideForIOS != "" ? overrideForIOS : URL);
}
