namespace Lumenar.Game.Framework;

/// <summary>A component that is added on first use to one shared node, which survives scene loads.</summary>
public abstract class DDOLSingleton<T> : Component where T : DDOLSingleton<T>, new()
{
    private const string HostName = "DDOLGameObject";
    private static readonly PerWorld<T?> instance = new();

    public static T mInstance
    {
        get
        {
            if (instance.Value is { } existing && existing.Exists())
                return existing;

            var host = Node.Find(HostName);
            if (host == null)
            {
                host = new Node(HostName);
                host.KeepAcrossScenes();
            }

            var made = host.Add<T>();
            instance.Value = made;
            return made;
        }
    }

    protected override void OnQuit() => instance.Value = null;
}
