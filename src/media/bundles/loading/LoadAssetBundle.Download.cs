/*
 * Runs a load as a routine. GetInstruction chooses between a local read and LoadFromServer, which
 * settles the question of the network and then runs Attempts. That makes one request at a time:
 * Watch waits for it, and Judge turns its outcome into a Next that says whether to stop, ask again
 * or wait. The failure handlers share attempts_left and last_error, and a server load's result, a
 * bundle or null, goes out through BreakLoad. When isDone is set from outside, the loops end
 * without calling back.
 */
using System.Collections;
using System.Globalization;
using Kwen.Utility;

namespace Kwen.AssetBundles;

// The load routine: attempts, their watchdog, and what each outcome leads to.
public partial class LoadAssetBundle
{
    public const string analyticsTable = "asset_bundle";

    private const float RequestSeconds = 30, StallSeconds = 35, RetrySeconds = 3;
    private const int NotFound = 404;

    private int attempts_left = DefaultAttempts;
    private string last_error = "";
    private bool cached_version;

    /// <summary>
    /// RetryLater waits RetrySeconds first. AwaitUpdate sends no more requests and holds the
    /// routine until isDone is set, so the listeners hear nothing meanwhile.
    /// </summary>
    private enum Next { End, RetryAtOnce, RetryLater, AwaitUpdate }

    /// <summary>Once set, every download of the run goes to the alternative root.</summary>
    public static bool isUsingAlternativeServer { get; private set; }

    /// <summary>A download that breaks off leaves the cache as it is.</summary>
    private protected virtual bool KeepsEarlierVersions => false;

    private static string MainRoot => KwenSettings.settings.global_bundle_storage_path;

    private static string AlternativeRoot => BundlesManager.settings?.global_bundle_storage_alernativePath ?? "";

    /// <summary>The address on the alternative server, or null without one.</summary>
    private string? altPath =>
        AlternativeRoot.Length == 0 ? null : MainRoot.Length == 0 ? identifier : identifier.Replace(MainRoot, AlternativeRoot);

    public override IEnumerator GetInstruction()
    {
        // The hash has to be set before the load starts, because the cache is asked for address
        // and hash together.
        if (!bundle_hash.IsSet)
            SetGlobalVersion();
        yield return IsValidURL() ? LoadFromServer() : LoadLocal();
        load_operation = null;
    }

    private static void Report(string what) => AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, what);

    private static void UseAlternativeServer()
    {
        isUsingAlternativeServer = true;
        KwenDebug.AssetBundles.Error($"Change server from: {MainRoot} to: {AlternativeRoot}");
        Report("Change server");
    }

    private IEnumerator LoadLocal()
    {
        KwenDebug.AssetBundles.Log($"Start Local load: {identifier}");
        // A copy, so that a SetURL during the read cannot change the path that the job opens.
        var file = identifier;
        var reading = new Job<Bundle?>(() => Bundle.FromFile(file));
        yield return load_operation = reading;
        if (!isDone)
            OnLoadDoneReturn(reading.Result);
    }

    private IEnumerator LoadFromServer()
    {
        attempts_left = allowed_attempts;
        cached_version = IsCached();
        KwenDebug.AssetBundles.Log($"Start Load: {identifier} Cached: {cached_version}");
        // A cached bundle needs no network, so it skips the wait, the early failure and the
        // Started report.
        if (!cached_version)
        {
            KwenDebug.AssetBundles.Log($"Is Cached: {identifier} Cached: {cached_version}");
            if (allow_wait_connection)
            {
                yield return new WaitAllowInternet(StillWaitReachable, StillShowDialog);
            }
            else if (Network.Reachability == Reachability.NotReachable)
            {
                KwenDebug.AssetBundles.Log($"Skip Load: {identifier} Not Reachable network");
                BreakLoad(null);
                yield break;
            }
            Report("Started");
        }
        yield return Attempts();
    }

    private IEnumerator Attempts()
    {
        var next = Next.RetryAtOnce;
        while (!isDone && next != Next.End)
        {
            // The address is chosen anew for each attempt, so a switch of server by another loader
            // counts here too. Without an alternative address the identifier is used.
            using (var request = new BundleRequest((isUsingAlternativeServer ? altPath : null) ?? identifier, bundle_hash, RequestSeconds))
            {
                load_operation = request;
                yield return Watch(request);
                next = isDone ? Next.End : Judge(request);
            }

            // On real time: a change of scene may be waiting while the game is paused.
            if (next == Next.RetryLater)
                yield return Wait.RealSeconds(RetrySeconds);
            else if (next == Next.AwaitUpdate)
                yield return Wait.Until(() => isDone);
        }
    }

    /// <summary>Ends when the request does, when the loader is disposed of, or when the download has stopped moving.</summary>
    private IEnumerator Watch(BundleRequest request)
    {
        var (lastProgress, timeToAbort) = (0f, Clock.RealNow + StallSeconds);
        // The deadline counts only while a download exists and is unfinished, so the steps before
        // and after it have no limit here. Progress seen at second 20 moves the deadline from
        // second 35 to 55.
        while (!request.IsDone && !isDone && (request.Download is not { IsDone: false } || Clock.RealNow <= timeToAbort))
        {
            if (request.Progress != lastProgress)
                (lastProgress, timeToAbort) = (request.Progress, Clock.RealNow + StallSeconds);
            if (!cached_version)
            {
                ReadContentLength(request.Download);
                HandleNotReachableMessage();
            }
            yield return null;
        }
        // Read once more, since a quick request can end before the loop has seen its headers.
        ReadContentLength(request.Download);
    }

    private void ReadContentLength(WebRequest? download)
    {
        // An error page has a length of its own, so only a 2xx answer counts. A failed parse
        // leaves 0, and the next call tries again.
        if (content_length == 0 && download?.StatusCode is >= 200 and < 300)
            long.TryParse(download.GetResponseHeader("Content-Length"), CultureInfo.InvariantCulture, out content_length);
    }

    /// <summary>
    /// The order matters. A stalled request is judged before its status is looked at, and a 404 or
    /// a broken-off download must be caught before the general error case, which may change the
    /// server. A finished request without a Download matches none of these and goes to OnReceived.
    /// </summary>
    private Next Judge(BundleRequest request) => request.Download switch
    {
        _ when !request.IsDone => OnError("Timeout"),
        { StatusCode: NotFound } => OnNotFound(request.Url),
        { WasCutShort: true } download => OnIncomplete(download),
        { Error: not null } download => OnServerError(download),
        _ => OnReceived(request),
    };

    private Next OnReceived(BundleRequest request)
    {
        KwenDebug.AssetBundles.Log($"Complete: {request.Url} Cached: {cached_version}");
        if (request.Bundle is not { } loaddedBundle)
            return OnError($"Bundle is Null|Code:{request.Download?.StatusCode ?? 0}");

        // Other versions are cleared only now, with the new bundle in hand, so a failed download
        // does not reach this step.
        if (!cached_version)
        {
            Report("Done");
            PathInfo.ClearOtherCachedVersions(identifier, bundle_hash);
        }
        BreakLoad(loaddedBundle);
        return Next.End;
    }

    private Next OnNotFound(string address)
    {
        // A missing file ends the load at once, without using up attempts, where the update panel
        // is not allowed or the platform is not mobile.
        if (!allow_update_app_dialogue || IsEditorOrStandalone())
        {
            BreakLoad(null);
            return Next.End;
        }

        ServiceMessage.Hide(0);
        Report($"Not found {address}");
        WarningPanel.ShowUpdateApplication();
        return Next.AwaitUpdate;
    }

    private Next OnServerError(WebRequest download)
    {
        // The first change of server is free and retried at once. After it, or with no alternative
        // root, an error costs attempts as usual.
        if (altPath is null || isUsingAlternativeServer)
            return OnError($"{download.Error}|Code:{download.StatusCode}");
        UseAlternativeServer();
        return Next.RetryAtOnce;
    }

    /// <summary>It costs an attempt, or a server that always breaks off would be asked for ever.</summary>
    private Next OnIncomplete(WebRequest download)
    {
        // Setting last_error first keeps IsBreakOnError from reporting the same message a second
        // time.
        Report(last_error = "Not fully downloaded");
        KwenDebug.AssetBundles.Log($"Bundle was loaded not fully: {download.Url}:{download.DownloadedBytes}/{content_length}");
        if (!KeepsEarlierVersions)
            ClearAllCachedVersions();
        return IsBreakOnError(last_error) ? Next.End : Next.RetryAtOnce;
    }

    /// <summary>Only a phone that waits for its network is patient; anywhere else a failure costs two attempts.</summary>
    private Next OnError(string error)
    {
        // With 3 attempts, a patient loader makes four requests: three charged failures, then one
        // that finds none left. Otherwise the first failure takes 3 to 1, and the second takes 1
        // to 0 and ends the load on its second charge.
        var patient = allow_wait_connection && !IsEditorOrStandalone();
        return IsBreakOnError(error) || (!patient && IsBreakOnError(last_error)) ? Next.End : Next.RetryLater;
    }

    /// <summary>Charges an attempt. With none left, the load fails and the answer is true.</summary>
    private bool IsBreakOnError(string error_message)
    {
        // The stored message must not be empty, because HandleNotReachableMessage takes a
        // non-empty last_error as the sign of an earlier failure.
        var message = error_message.Length == 0 ? "Skip on lost connection" : error_message;
        KwenDebug.AssetBundles.Error($"Load error: {message}. URL: {identifier}");
        if (message != last_error)
            Report(message);
        if (attempts_left <= 0)
        {
            BreakLoad(null);
            return true;
        }

        KwenDebug.AssetBundles.Log($"Attempts left:{--attempts_left}");
        last_error = message;
        return false;
    }

    private void BreakLoad(Bundle? result)
    {
        // The panels go before the listeners are called, so that those do not run with the network
        // message still up.
        ServiceMessage.Hide(0);
        Close(ref network_panel);
        OnLoadDoneReturn(result);
    }
}
