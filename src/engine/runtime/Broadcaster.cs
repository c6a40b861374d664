/*
 * Keeps one combined delegate per message name, which adding and removing replace and broadcasting
 * invokes, until a new run clears them.
 */
namespace Crumbhollow.Engine;

/// <summary>Carries named messages with one argument from anywhere to whoever listens for that name.</summary>
public static class Broadcaster
{
    private static readonly Dictionary<string, Delegate?> listeners = [];

    public static void AddListener<T>(string message, Action<T> listener) => listeners[message] = ListenersOf<T>(message) + listener;

    /// <summary>
    /// Removing the last listener leaves a null entry, which Broadcast skips.
    /// </summary>
    public static void RemoveListener<T>(string message, Action<T> listener) => listeners[message] = ListenersOf<T>(message) - listener;

    public static void Broadcast<T>(string message, T argument) => ListenersOf<T>(message)?.Invoke(argument);

    internal static void Reset() => listeners.Clear();

    /// <summary>
    /// While an Action&lt;int&gt; is listed under a name, using that name with string throws
    /// InvalidCastException.
    /// </summary>
    private static Action<T>? ListenersOf<T>(string message) => (Action<T>?)listeners.GetValueOrDefault(message);
}
