namespace Wumble.Engine;

/// <summary>Fetches one version of a bundle: from the cache, or else from the server and, once checked, into the cache.</summary>
public sealed class BundleRequest : IOperation, IDisposable
{
    private readonly BundleHash hash;
    private Job<Bundle?>? opening;

    public BundleRequest(string url, BundleHash hash, float timeout)
    {
        (Url, this.hash) = (url, hash);
        if (BundleCache.Has(url, hash))
            opening = new(() => BundleCache.Open(url, hash));
        else
            Download = WebRequest.Get(url, timeout);
    }

    public string Url { get; }

    /// <summary>Null when the cache serves the bundle.</summary>
    public WebRequest? Download { get; }

    public bool IsDone
    {
        get
        {
            if (Download is { IsDone: true, Error: null })
                opening ??= new(Keep);
            return opening?.IsDone ?? Download is { Error: not null };
        }
    }

    public float Progress => Download?.Progress ?? opening!.Progress;

    /// <summary>Null until the request is done, and when what came is no sound bundle.</summary>
    public Bundle? Bundle => opening is { IsDone: true } ? opening.Result : null;

    /// <summary>Aborts a running download.</summary>
    public void Dispose() => Download?.Dispose();

    private Bundle? Keep()
    {
        var zip = Download!.Data;
        var bundle = Bundle.Open(Bundle.NameOf(Url), hash, () => zip);
        if (bundle != null)
            BundleCache.Store(Url, hash, zip);
        return bundle;
    }
}
