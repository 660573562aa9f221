/*
 * Polls the watched keys each frame and passes every press to all handlers of one shared static
 * event. The agent runs only while there are both handlers and keys, so adding or removing either
 * may switch it. Escape is watched from the start.
 */
using Zelq.SceneManagement;

namespace Zelq;

/// <summary>Reports presses of the watched keys, except during a transition. Every listener hears every key and picks its own.</summary>
public sealed class KeyListener : AgentObject<KeyListener>
{
    static readonly LinkedList<Key> keys_to_check = new([Key.Escape]);
    static SafeEvent<Action<Key>>? on_key_pressed;

    public static event Action<Key> OnKeyPressed
    {
        add
        {
            var listener = CheckAgent();
            on_key_pressed += value;
            // An agent created before the first handler was added has switched itself off in
            // OnCreate.
            listener.Enabled = true;
        }
        remove
        {
            on_key_pressed -= value;
            if (!on_key_pressed)
                agent?.Enabled = false;
        }
    }

    public static void AddKey(Key key, Action<Key>? on_pressed = null)
    {
        // Asked before the key is added: removing the last key switched the agent off even though
        // handlers remained.
        if (keys_to_check.Count == 0 && on_key_pressed)
            agent?.Enabled = true;
        if (!keys_to_check.Contains(key))
            keys_to_check.AddLast(key);
        Keyboard.Watch(key);
        if (on_pressed is not null)
            OnKeyPressed += on_pressed;
    }

    public static void RemoveKey(Key key)
    {
        keys_to_check.Remove(key);
        if (keys_to_check.Count == 0)
            agent?.Enabled = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = on_key_pressed;
    }

    protected override void OnFrame()
    {
        if (SceneLoaderBase.IsLoadingLevel())
            return;
        for (var node = keys_to_check.First; node is not null;)
        {
            var key = node.Value;
            // Read before the handlers run, because one may remove this key, and a removed node
            // has no Next.
            node = node.Next;
            if (Keyboard.WasPressed(key))
                on_key_pressed?.Invoke(key);
        }
    }
}
