/*
 * Keeps one combined delegate per pointer phase, which OnPointer runs for the event's phase;
 * Handles turns down unbound phases, so the search for a listener can go on to an ancestor.
 */
namespace Lumenar.Engine.Input;

/// <summary>Binds pointer events of a node to operations.</summary>
public sealed class PointerBinding : Component, IPointerListener
{
    private readonly Dictionary<PointerPhase, Action<PointerEvent>> handlers = [];

    public PointerBinding On(PointerPhase phase, Action<PointerEvent> handler)
    {
        // An unbound phase yields null, and null plus a handler is that handler; later ones run in
        // the order added.
        handlers[phase] = handlers.GetValueOrDefault(phase) + handler;
        return this;
    }

    public PointerBinding On(PointerPhase phase, Action handler) => On(phase, _ => handler());

    public bool Handles(PointerPhase phase) => handlers.ContainsKey(phase);

    public void OnPointer(PointerEvent e) => handlers.GetValueOrDefault(e.Phase)?.Invoke(e);
}
