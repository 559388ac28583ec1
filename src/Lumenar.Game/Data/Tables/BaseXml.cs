namespace Lumenar.Game.Data.Tables;

/// <summary>A table holder that can read its data again.</summary>
public interface IReloadable
{
    void LoadData();
}

/// <summary>Base of table holders that are made on first use. The game's own tables live in <see cref="ConfigData"/> instead.</summary>
public abstract class BaseXml<T> : IReloadable where T : BaseXml<T>, new()
{
    public string? path;

    private static readonly PerWorld<T> instance = new(() => new T());

    public static T mInstance => instance.Value;

    public virtual void LoadData()
    {
    }
}

/// <summary>The list of reloadable table holders.</summary>
public sealed class XmlObjects : Singleton<XmlObjects>
{
    public readonly List<IReloadable> list = [TestXml.mInstance];
}

/// <summary>Reloads every holder in <see cref="XmlObjects"/>.</summary>
public sealed class LoadXml : Singleton<LoadXml>
{
    public void LoadAllXml()
    {
        var holders = XmlObjects.mInstance.list;
        for (var i = 0; i < holders.Count; i++)
            holders[i].LoadData();
    }
}
