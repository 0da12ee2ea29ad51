using System.Collections;
using Kwen.SceneManagement;
using Kwen.Utility;

namespace Kwen;

/// <summary>A resource that loads in a routine, at once or during the next change of scene.</summary>
public abstract partial class LoadableObject(string identifier) : ILoadable
{
    public const byte modeNotLoad = 0, modeLoadAsync = 1, modeLoadForNextScene = 2;

    /// <summary>How the load was last started.</summary>
    protected byte loadMode = modeNotLoad;

    /// <summary>The routine has started. Cleared while it runs, the resource stays not done and can be loaded again.</summary>
    protected bool loadPrepared;

    /// <summary>The total for the progress text; 0 while unknown.</summary>
    protected long content_length;

    public string identifier { get; protected set; } = identifier;

    public bool isDone { get; protected set; }

    public abstract float progress { get; }

    /// <summary>Such as "1.5/20 Mb", in the unit that suits the total.</summary>
    public static string BytesToString(long current, long total)
    {
        var power = total > 0 ? (int)long.Log2(total) / 10 : 0;
        var size = Math.Pow(1024, power);
        var unit = power switch { 1 => "Kb", 2 => "Mb", 3 => "Gb", _ => "b" };
        return FormattableString.Invariant($"{Math.Round(current / size, 2)}/{Math.Round(total / size, 2)} {unit}");
    }

    /// <summary>The subclass's loading routine.</summary>
    public abstract IEnumerator GetInstruction();

    public LoadableObject LoadAsync()
    {
        if (!isDone && !loadPrepared)
        {
            loadMode = modeLoadAsync;
            CoroutineHandler.Start(GetDefaultLoader());
        }
        return this;
    }

    /// <summary>In the init scene the first change runs the load; later it starts at once, and the next change waits for it.</summary>
    public LoadableObject LoadOnZeroScene()
    {
        if (IsAlreadyLoaded(nameof(LoadOnZeroScene)))
            return this;
        if (SceneLoaderBase.GetCurrentSceneName() != SceneLoaderBase.zero_scene)
            LoadAsync();
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public LoadableObject LoadForNextScene()
    {
        if (!IsAlreadyLoaded(nameof(LoadForNextScene)))
            SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public LoadableObject Preload() => LoadForNextScene();

    /// <summary>A load that throws counts as done too, or a change of scene would wait for it for ever.</summary>
    public IEnumerator GetDefaultLoader()
    {
        isDone = false;
        loadPrepared = true;
        yield return new GuardedSteps(GetInstruction);
        if (loadPrepared)
            isDone = true;
    }

    public virtual IEnumerator GetEnumerator()
    {
        loadMode = modeLoadForNextScene;
        return loadPrepared ? new WaitUntilDone(this) : GetDefaultLoader();
    }

    public virtual string? GetProgressBytesString() =>
        content_length == 0 ? "" : BytesToString((long)((double)progress * content_length), content_length);

    /// <summary>Whether the identifier is a well-formed https address.</summary>
    public bool IsValidURL() =>
        Uri.TryCreate(identifier, UriKind.Absolute, out var url) && url.Scheme == Uri.UriSchemeHttps && url.IsWellFormedOriginalString();

    public virtual void Dispose() => isDone = true;

    private bool IsAlreadyLoaded(string operation)
    {
        if (isDone)
            KwenDebug.SceneLoader.Error($"LoadableObject already loaded, but you try call {operation}().");
        return isDone;
    }

    /// <summary>Any routine as a resource. It knows no progress, so it shows a looping one.</summary>
    public class LoadableEnumerator(IEnumerator instruction, string identifier) : LoadableObject(identifier)
    {
        public override float progress => Clock.Now * 0.3f % 1;

        public override IEnumerator GetInstruction() => instruction;
    }

    /// <summary>Waits for a resource that something else is loading.</summary>
    public class WaitUntilDone(ILoadable loadable) : IEnumerator
    {
        public object? Current => null;

        public bool MoveNext() => !loadable.isDone;

        public void Reset() { }
    }
}
