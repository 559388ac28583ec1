namespace Lumenar.Content.Startup;

/// <summary>The tables and texts under Resources, the two empty scenes that stand in while a menu is open, and the opening.</summary>
public sealed class CorePack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        var assembly = typeof(CorePack).Assembly;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);

            // Editors end a file with a line break, which a table of lines must not have.
            content.Asset(name.Replace('\\', '/'), reader.ReadToEnd().TrimEnd('\n'));
        }

        content.Scene(SceneNames.Map, () => { });
        content.Scene(SceneNames.Clear, () => { });
        content.Scene(SceneNames.Opening, OpeningScene.Build);
    }
}
