/*
 * Finds out by reflection which callbacks a component class overrides and caches the answer per
 * type as a set of flags. A component takes its set when it is attached to a node and tests it
 * before each callback.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lumenar.Engine.Scenes;

[Flags]
internal enum Callbacks
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    LateUpdate = 1 << 6,
    Disabled = 1 << 7,
    Destroyed = 1 << 8,
    Quit = 1 << 9,
    TriggerEnter = 1 << 10,
    TriggerStay = 1 << 11,
    TriggerExit = 1 << 12,
    EveryStep = FixedUpdate | Update | Animate | LateUpdate,
}

/// <summary>Which callbacks a component class overrides, so that a step visits only the components with work to do.</summary>
internal static class CallbackTable
{
    private static readonly ConcurrentDictionary<Type, Callbacks> Known = new();

    public static Callbacks Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static Callbacks Inspect(Type type)
    {
        var found = Callbacks.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // An override inherited from a class between this type and Component counts too;
            // Component's own empty versions do not.
            bool overridesComponent = method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            // Each flag must be spelled like its method without the "On": OnUpdate gives Update. A
            // name that matches no flag is passed over.
            if (overridesComponent && Enum.TryParse(method.Name.AsSpan("On".Length), out Callbacks callback))
                found |= callback;
        }

        return found;
    }
}
