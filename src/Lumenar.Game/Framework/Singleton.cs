namespace Lumenar.Game.Framework;

/// <summary>A plain object that is made on first use and lasts as long as the world.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly PerWorld<T?> instance = new();

    protected Singleton()
    {
        if (instance.Value != null)
            DebugUtil.Debug($"This {typeof(T).Name} Singleton Instance is not null !!!", true);

        Init();
    }

    public static T mInstance
    {
        get
        {
            if (instance.Value is { } existing)
                return existing;

            var made = new T();
            instance.Value = made;
            return made;
        }
    }

    /// <summary>Runs before the instance is stored, so it must not read <see cref="mInstance"/>.</summary>
    public virtual void Init()
    {
    }
}
