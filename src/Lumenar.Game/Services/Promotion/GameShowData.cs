namespace Lumenar.Game.Services.Promotion;

/// <summary>Another game to promote, as the services describe it. The pictures are given by their addresses.</summary>
public sealed class GameShowData
{
    public int id;
    public string title = "";
    public string icon = "";
    public string description = "";
    public string downloadUrl = "";
    public string img = "";
    public string banner = "";
    public bool isHorizontal;
    public string logoFilePath = "";

    /// <summary>Opens the game's page; it takes the position that was tapped.</summary>
    public Action<int>? clickEvt;

    public string packageName = "";
}
