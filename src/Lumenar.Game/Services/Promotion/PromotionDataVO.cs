namespace Lumenar.Game.Services.Promotion;

/// <summary>A promoted game with whichever of its pictures could be downloaded.</summary>
public sealed class PromotionDataVO(GameShowData gameData)
{
    public readonly GameShowData gameData = gameData;
    public Picture? iconTexture;
    public Picture? imgTexture;
    public Picture? bannerTexture;

    /// <summary>All three pictures have been tried.</summary>
    public bool isDone;

    public override string ToString() => $"link:{gameData.downloadUrl} id:{gameData.id}";
}
