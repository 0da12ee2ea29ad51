using System.Diagnostics.CodeAnalysis;

namespace Kwen;

/// <summary>A service of which there is one, made on first use on the service container.</summary>
public abstract class AgentObject<T> : Component where T : AgentObject<T>, new()
{
    protected static T? agent;

    /// <summary>The agent if it exists; reading this does not make it.</summary>
    public static T? Instance => agent;

    public static implicit operator bool([NotNullWhen(true)] AgentObject<T>? instance) => instance is not null;

    public static T CheckAgent() => agent ?? ServiceContainer.AddComponent<T>();

    /// <summary>Makes the agent from a template. False, after a warning, when there is no such template.</summary>
    public static bool CheckAgent(string prefab_path)
    {
        if (agent is not null)
            return true;
        return FindTemplate(prefab_path) is { } template && ServiceContainer.Instantiate(template) is not null;
    }

    /// <summary>As <see cref="CheckAgent(string)"/>, on the service canvas.</summary>
    public static bool CheckUIAgent(string prefab_path, bool add_beginning)
    {
        if (agent is not null)
            return true;
        return FindTemplate(prefab_path) is { } template && ServiceContainer.InstantiateUI(template, add_beginning) is not null;
    }

    /// <summary>Destroys a node after some seconds of game time, unless it is the container that all agents share.</summary>
    public static void Destroy(Node obj, float delay = 0)
    {
        if (ServiceContainer.Is(obj))
            Log.Error("It is impossible to destroy a service container!");
        else
            After(delay, obj.Destroy);
    }

    public static void Destroy(Component obj, float delay = 0) => After(delay, obj.Destroy);

    protected override void OnWake()
    {
        if (agent is null)
        {
            agent = (T)this;
            return;
        }
        Enabled = false;
        Destroy();
    }

    protected override void OnDestroy()
    {
        if (agent == this)
            agent = null;
    }

    private static Template? FindTemplate(string path)
    {
        var template = Resources.FindTemplate(path);
        if (template == null)
            Log.Warning($"{typeof(T).FullName}: Prefab not found to path {path}");
        return template;
    }

    private static void After(float delay, Action destroy)
    {
        if (delay > 0)
            DelayedCallHandler.DelayedCallScaled(destroy, delay, true);
        else
            destroy();
    }
}
