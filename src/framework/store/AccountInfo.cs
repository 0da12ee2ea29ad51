using System.Text;

namespace Kwen.AppStore;

/// <summary>Finds the app that a developer's store page lists first.</summary>
public class AccountInfo(Platform platform, Action<string?> result)
{
    /// <summary>Calls back with the app's id, or with null.</summary>
    public void LoadMostImportantApp(string accountID) => StorePage.Load(
        platform == Platform.Android ? $"{StoreHosts.AndroidStore}/{accountID}&hl=en" : $"{StoreHosts.IosStore}/us/developer/id{accountID}",
        OnPageLoaded);

    /// <summary>The part of a page that holds the list, without the long scripts around it.</summary>
    private static PageReader? Window(byte[] data, int start, int shorterBy) =>
        data.Length > shorterBy ? new(Encoding.UTF8.GetString(data, start, data.Length - shorterBy)) : null;

    private void OnPageLoaded(WebRequest request)
    {
        if (request.Error != null)
            Log.Warning($"Load Account page error:{request.Error}");

        result(platform == Platform.Android
            ? Window(request.Data, 190_000, 210_000)?.Read(["<a href=\"/store/apps/details?id="], "\"")
            : Window(request.Data, 15_000, 100_000)?.Read([$"{StoreHosts.IosStore}/us/app/", "&quot;targetId&quot;:&quot;"], "&quot;"));
    }
}
