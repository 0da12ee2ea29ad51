using Kwen.SceneManagement;

namespace Kwen;

/// <summary>Tells when a watched key goes down, except during a change of scene. Escape is also the back key.</summary>
public class KeyListener : AgentObject<KeyListener>
{
    private static readonly LinkedList<Key> keys_to_check = new([Key.Escape]);
    private static SafeEvent<Action<Key>> on_key_pressed = new();

    public static event Action<Key> OnKeyPressed
    {
        add
        {
            on_key_pressed += value;
            CheckAgent();
            Refresh();
        }
        remove
        {
            on_key_pressed -= value;
            Refresh();
        }
    }

    public static void AddKey(Key key, Action<Key>? on_pressed = null)
    {
        if (!keys_to_check.Contains(key))
            keys_to_check.AddLast(key);
        if (on_pressed != null)
            OnKeyPressed += on_pressed;
        Refresh();
    }

    public static void RemoveKey(Key key)
    {
        keys_to_check.Remove(key);
        Refresh();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Refresh();
    }

    protected override void OnStep()
    {
        if (SceneLoaderBase.IsLoadingLevel())
            return;

        for (LinkedListNode<Key>? entry = keys_to_check.First, next; entry != null; entry = next)
        {
            // Taken first, because a listener may remove the key it is called for.
            next = entry.Next;
            if (Keys.WentDown(entry.Value))
                on_key_pressed.Invoke(entry.Value);
        }
    }

    private static void Refresh() => agent?.Enabled = on_key_pressed.Count > 0 && keys_to_check.Count > 0;
}
