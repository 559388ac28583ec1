namespace Lumenar.Content.Startup;

/// <summary>What the start of a battle builds after the loading screen has gone, so that the loading screen can prepare it.</summary>
public static class BattleStart
{
    private static readonly EnumUIType[] Screens = [EnumUIType.GamePanel, EnumUIType.PanelJuqing];

    /// <summary>Whether a level is being loaded behind the loading screen, whose battle is still to start.</summary>
    public static bool IsAhead =>
        UIManager.mInstance.IsOpen(EnumUIType.PanelLoading) && SceneManager.Instance.Exists() && PlayerManager.Instance.Exists();

    /// <summary>The chosen hero, the pet that follows it and the pet's fighting form, the battle HUD and the story's dialogue.</summary>
    public static IEnumerable<Template> Templates()
    {
        var (players, save) = (PlayerManager.Instance, DataManager.Instance);
        if (players.rolePrefabs.ElementAtOrDefault(save.curPlayerI) is { } hero)
            yield return hero;
        if (SceneManager.Instance.getFollowPet() is { } pet)
            yield return pet;
        if (players.petPrefabs.ElementAtOrDefault(save.curPetI) is { } petForm)
            yield return petForm;
        foreach (var screen in Screens)
        {
            if (Assets.Template(UIPathDefines.GetPrefabPathByType(screen)) is { } template)
                yield return template;
        }
    }

    /// <summary>The hidden parts of a prototype that the chapter will show: on the dialogue screen, the portrait of each speaker.</summary>
    public static IEnumerable<Node> Speakers(Node prototype)
    {
        if (prototype.Get<PanelJuqing>() is not { } dialogue || !StoryDialogMgr.self.Exists())
            return [];

        var chapter = DataManager.Instance.selectChapterI;
        return StoryDialogMgr.self.storyDialog
            .Where(story => story.chapterI == chapter)
            .SelectMany(story => story.dialogList)
            .Select(line => dialogue.RoleImage.ElementAtOrDefault((int)line.roleType))
            .OfType<Node>()
            .Distinct();
    }
}
