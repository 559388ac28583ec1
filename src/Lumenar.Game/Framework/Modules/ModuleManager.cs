namespace Lumenar.Game.Framework.Modules;

/// <summary>The registry of modules, by type name unless a key is given. The first module under a key stays.</summary>
public sealed class ModuleManager : Singleton<ModuleManager>
{
    private readonly Dictionary<string, BaseModule> dicModules = [];

    public void Register(BaseModule module) => Register(module.GetType().Name, module);

    public void Register(string key, BaseModule module) => dicModules.TryAdd(key, module);

    public void UnRegister(BaseModule module) => UnRegister(module.GetType().Name);

    /// <summary>Releases the module as well as forgetting it.</summary>
    public void UnRegister(string key)
    {
        Get(key)?.Release();
        dicModules.Remove(key);
    }

    public void UnRegisterAll()
    {
        foreach (var key in dicModules.Keys.ToArray())
            UnRegister(key);

        dicModules.Clear();
    }

    public BaseModule? Get(string key) => dicModules.GetValueOrDefault(key);

    public T? Get<T>() where T : BaseModule => Get(typeof(T).Name) as T;
}
