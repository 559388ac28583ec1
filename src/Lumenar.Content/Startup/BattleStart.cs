namespace Lumenar.Content.Startup;

/// <summary>What the start of a battle builds after the loading screen has gone, so that the loading screen can prepare it.</summary>
public static class BattleStart
{
    /// <summary>Whether a level is being loaded behind the loading screen, whose battle is still to start.</summary>
    public static bool IsAhead =>
        UIManager.mInstance.IsOpen(EnumUIType.PanelLoading) && SceneManager.Instance.Exists() && PlayerManager.Instance.Exists();

    /// <summary>The chosen hero, the pet that follows it and the pet's fighting form, and the battle HUD.</summary>
    public static IEnumerable<Template> Templates()
    {
        var (players, save) = (PlayerManager.Instance, DataManager.Instance);
        if (players.rolePrefabs.ElementAtOrDefault(save.curPlayerI) is { } hero)
            yield return hero;
        if (SceneManager.Instance.getFollowPet() is { } pet)
            yield return pet;
        if (players.petPrefabs.ElementAtOrDefault(save.curPetI) is { } petForm)
            yield return petForm;
        if (Assets.Template(UIPathDefines.GetPrefabPathByType(EnumUIType.GamePanel)) is { } hud)
            yield return hud;
    }
}
