/*
 * Carries one broadcast to MessageCenter, which picks the listeners by Name. Extras live in a
 * dictionary that is made on the first write; until then reading gives null, removing does nothing
 * and enumerating yields nothing.
 */
using System.Collections;

namespace Lumenar.Game.Framework.Messaging;

/// <summary>A named broadcast with a sender, a content and any number of named extras.</summary>
public sealed class Message(string name, object? sender, object? content = null) : IEnumerable<KeyValuePair<string, object?>>
{
    private Dictionary<string, object?>? dicDatas;

    /// <summary>The parameters are not kept; extras go in through <see cref="Add"/>.</summary>
    public Message(string name, object? sender, object? content, params object[] dicParams)
        : this(name, sender, content)
    {
    }

    /// <summary>
    /// The copy gets a dictionary of its own, so extras added to one message do not show in the
    /// other; sender, content and values remain the same objects.
    /// </summary>
    public Message(Message message)
        : this(message.Name, message.Sender, message.Content)
    {
        foreach (var (key, value) in message)
            Add(key, value);
    }

    public string Name { get; set; } = name;

    public object? Sender { get; set; } = sender;

    public object? Content { get; set; } = content;

    public object? this[string key]
    {
        get => dicDatas?.GetValueOrDefault(key);
        // Replaces the value of an existing key, and so does Add, which does not throw on a
        // duplicate.
        set => (dicDatas ??= [])[key] = value;
    }

    public void Add(string key, object? value) => this[key] = value;

    public void Remove(string key) => dicDatas?.Remove(key);

    public void Send() => MessageCenter.mInstance.DoMessageDispatcher(this);

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => (dicDatas ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
