namespace Lumenar.Game.Framework;

/// <summary>A component found in the scene or, failing that, made on a node of its own that survives scene loads.</summary>
public abstract class SingleMono<T> : Component where T : SingleMono<T>, new()
{
    private static readonly PerWorld<T?> _instance = new();

    public static T Instance()
    {
        if (_instance.Value is { } existing && existing.Exists())
            return existing;

        var found = Node.FindFirst<T>();
        if (found == null)
        {
            var host = new Node("(singleton) " + typeof(T).Name);
            host.KeepAcrossScenes();
            found = host.Add<T>();
        }

        _instance.Value = found;
        return found;
    }
}
