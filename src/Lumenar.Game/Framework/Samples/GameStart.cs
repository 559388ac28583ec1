namespace Lumenar.Game.Framework.Samples;

/// <summary>Registers the sample goods for the sample screens.</summary>
public sealed class GameStart : Component
{
    private const int FirstId = 10001;
    private const int LastId = 10012;

    /// <summary>Ids that the sword table lacks are passed over.</summary>
    public void Load()
    {
        for (var id = FirstId; id <= LastId; id++)
        {
            if (TestXml.mInstance.mDicSwords.ContainsKey(id))
                new TestGood(id).Register();
        }
    }

    protected override void OnStart()
    {
        LoadXml.mInstance.LoadAllXml();
        Load();
    }
}
