namespace Lumenar.Content.Fighters.Pets;

/// <summary>Enters Wisp as the first pet, in all three of its bodies.</summary>
public sealed class PetPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Pooled("Pets", WispAvatar.Template);
        content.Pooled("Pets", WispAvatar.Bullets);
        content.Pooled("Pets", WolfEffects.Pooled);
        content.Configure<PlayerManager>(manager =>
        {
            manager.petPrefabs = [PetForm.Template];
            manager.FollowPets = [new() { followPet = Wisp.Template }];
            manager.PetSkillPrefabs = [WispAvatar.Template];
        });
    }
}
