using System.Collections;

namespace Kwen.AppStore;

/// <summary>Fetches a public page of a store.</summary>
internal static class StorePage
{
    // The stores serve their plain markup only to an old browser.
    private static readonly Dictionary<string, string> Headers = new()
    {
        ["User-Agent"] = "Mozilla/5.0 (Windows; U; WindowsNT 5.1; en-US; rv1.8.1.6) Gecko/20070725 Firefox/2.0.0.6",
    };

    /// <summary>Calls back on the main thread when the request has ended, then disposes of it.</summary>
    public static WebRequest Load(string url, Action<WebRequest> done)
    {
        var request = WebRequest.Get(url, headers: Headers);
        CoroutineHandler.Start(Await(), false);
        return request;

        IEnumerator Await()
        {
            using (request)
            {
                do
                    yield return null;
                while (!request.IsDone);
                done(request);
            }
        }
    }
}
