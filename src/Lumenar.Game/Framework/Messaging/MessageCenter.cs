/*
 * Keeps a list of listeners for each message name and calls them directly, before the send
 * returns. The SendMessage overloads and Message.Send all end in DoMessageDispatcher, and a name
 * without listeners is passed over in silence.
 */
namespace Lumenar.Game.Framework.Messaging;

public delegate void MessageEvent(Message message);

public delegate void NumberChangedEvent(object sender, object newNumber, object oldNumber);

/// <summary>Passes each message to the listeners of its name, in the order in which they registered.</summary>
public sealed class MessageCenter : Singleton<MessageCenter>
{
    private readonly Dictionary<string, List<MessageEvent?>> dicMessageEvents = [];

    public void AddListener(string messageName, MessageEvent? messageEvent)
    {
        if (!dicMessageEvents.TryGetValue(messageName, out var listeners))
            dicMessageEvents[messageName] = listeners = [];

        // Registering the same delegate twice keeps one entry, so it is called once per message
        // and one removal is enough.
        if (!listeners.Contains(messageEvent))
            listeners.Add(messageEvent);
    }

    public void RemoveListener(string messageName, MessageEvent? messageEvent)
    {
        if (dicMessageEvents.TryGetValue(messageName, out var listeners) && listeners.Remove(messageEvent) && listeners.Count == 0)
            dicMessageEvents.Remove(messageName);
    }

    /// <summary>
    /// Drops the lists without emptying them, so a dispatch under way still runs through the list
    /// it holds.
    /// </summary>
    public void RemoveAllListener() => dicMessageEvents.Clear();

    public void SendMessage(Message message) => DoMessageDispatcher(message);

    public void SendMessage(string name, object? sender, object? content = null) => DoMessageDispatcher(new Message(name, sender, content));

    public void SendMessage(string name, object? sender, object? content, params object[] dicParams) =>
        DoMessageDispatcher(new Message(name, sender, content, dicParams));

    public void DoMessageDispatcher(Message message)
    {
        // This is the live list, not a copy, so a listener appended to it during the loop still
        // hears the current message.
        if (!dicMessageEvents.TryGetValue(message.Name, out var listeners))
            return;

        // By index, because a listener may add or remove others.
        for (var i = 0; i < listeners.Count; i++)
            listeners[i]?.Invoke(message);
    }
}
