namespace Lumenar.Content.Packs;

/// <summary>A piece of the game's content. Every class that implements this is found and registered; no list names them.</summary>
public interface IContentPack
{
    /// <summary>Runs once, before any world exists: hand over recipes, and build nodes only inside them.</summary>
    void Register(ContentRegistry content);
}
