namespace Lumenar.Engine.Scenes;

/// <summary>Reads the current world's library. A missing path gives none.</summary>
public static class Assets
{
    public static Template? Template(string path) => Load<Template>(path);

    public static string? Text(string path) => Load<string>(path);

    public static T? Load<T>(string path) where T : class => World.Current.Library.Assets.GetValueOrDefault(path) as T;
}
