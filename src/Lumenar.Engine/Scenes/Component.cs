namespace Lumenar.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="Scenes.Node"/>.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool isCreated;
    private bool isStarted;

    public Node Node { get; private set; } = null!;

    public string Name => Node.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                Sync();
        }
    }

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning => enabled && !IsDestroyed && Node is { ActiveInHierarchy: true };

    public Vector3 Position { get => Node.Position; set => Node.Position = value; }

    public Vector3 LocalPosition { get => Node.LocalPosition; set => Node.LocalPosition = value; }

    public Quaternion Rotation { get => Node.Rotation; set => Node.Rotation = value; }

    public Vector3 LocalAngles { get => Node.LocalAngles; set => Node.LocalAngles = value; }

    internal Callbacks Overrides { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>True between the enabled and the disabled callback.</summary>
    internal bool IsLive { get; private set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    public T? InParents<T>(bool inactive = false) where T : class => Node.InParents<T>(inactive);

    public T? InChildren<T>(bool inactive = false) where T : class => Node.InChildren<T>(inactive);

    /// <summary>Starts a routine, which runs to its first wait at once and is dropped when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Node.World.Routines.Start(this, steps, survivesDeactivation: false);

    /// <summary>Calls <paramref name="action"/> after some game time, even if the node has been deactivated meanwhile.</summary>
    public Routine After(float seconds, Action action)
    {
        return Node.World.Routines.Start(this, Steps(), survivesDeactivation: true);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Node.World.Routines.StopAll(this);

    /// <summary>Removes this component and leaves its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Sync();
        Node.World.FreeLater(this);
    }

    /// <summary>Once, when the node is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after the code that made the component has returned and before its first update or report.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    private protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnQuit() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>The node has gone inactive; unlike the disabled callback this also reaches a component that was already disabled.</summary>
    internal virtual void NodeDeactivated() { }

    internal void Attach(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {Node.Name}.");

        Node = node;
        Overrides = CallbackTable.Of(GetType());
    }

    /// <summary>Runs whatever callbacks are owed. Each may change the node again, so the state is read anew after each.</summary>
    internal void Sync()
    {
        if (!isCreated && !IsDestroyed && Node.ActiveInHierarchy)
        {
            isCreated = true;
            Invoke(Callbacks.Created);
        }

        if (IsRunning == IsLive)
            return;

        IsLive = !IsLive;
        if (IsLive)
            Node.World.Schedule.Admit(this, owesStart: !isStarted && Overrides.HasFlag(Callbacks.Start));
        Invoke(IsLive ? Callbacks.Enabled : Callbacks.Disabled);
    }

    internal void EnsureStarted()
    {
        if (isStarted || !IsLive)
            return;

        isStarted = true;
        Invoke(Callbacks.Start);
    }

    internal void Free()
    {
        IsDestroyed = true;
        if (!isCreated)
            return;

        isCreated = false;
        Invoke(Callbacks.Destroyed);
    }

    internal void Invoke(Callbacks callback, Collider? other = null)
    {
        if ((Overrides & callback) == 0)
            return;

        try
        {
            switch (callback)
            {
                case Callbacks.Update: OnUpdate(); break;
                case Callbacks.Animate: OnAnimate(); break;
                case Callbacks.LateUpdate: OnLateUpdate(); break;
                case Callbacks.FixedUpdate: OnFixedUpdate(); break;
                case Callbacks.Created: OnCreated(); break;
                case Callbacks.Enabled: OnEnabled(); break;
                case Callbacks.Start: OnStart(); break;
                case Callbacks.Disabled: OnDisabled(); break;
                case Callbacks.Destroyed: OnDestroyed(); break;
                case Callbacks.Quit: OnQuit(); break;
                case Callbacks.TriggerEnter: OnTriggerEnter(other!); break;
                case Callbacks.TriggerStay: OnTriggerStay(other!); break;
                case Callbacks.TriggerExit: OnTriggerExit(other!); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
