namespace Lumenar.Game.Framework.Samples;

/// <summary>Collects distinct ids in ascending order.</summary>
public sealed class TestGetId : Component
{
    public readonly List<int> ids = [];

    public void addId(int id)
    {
        if (!ids.Contains(id))
            ids.Add(id);

        ids.Sort();
    }
}
