/*
 * Keeps one shared manager per world, reached through Instance, which survives scene changes and
 * readies the resource pool on start. SetWithPetSkill draws the current pet's avatar from that
 * pool through GetPetSkillObj, places and turns it by the hero, then shows it playing the skill.
 * InitPetSkillObj separately builds hidden copies of the pet templates, and ReleasePetSkill
 * consults that list to decide whether a node is hidden or destroyed.
 */
namespace Lumenar.Game.Hero;

/// <summary>Holds the hero and pet templates for the whole run, and places pet-skill avatars beside the hero.</summary>
public sealed class PlayerManager : Component
{
    private const string AvatarFolder = "PetSkillObj";
    private const int PreparedAvatars = 4;

    /// <summary>By hero index.</summary>
    public Template[] rolePrefabs = [];

    /// <summary>The pet forms, by pet index.</summary>
    public Template[] petPrefabs = [];
    public FollowPet[] FollowPets = [];

    /// <summary>The pet-skill avatars, by pet index.</summary>
    public Template[] PetSkillPrefabs = [];

    /// <summary>
    /// The outer index is the pet index. These are live nodes made from petPrefabs, unlike the
    /// templates in PetSkillPrefabs, whose name differs only in its first letter.
    /// </summary>
    public List<List<Node>> petSkillPrefabs = [];

    private static readonly PerWorld<PlayerManager> instance = new();

    public static ref PlayerManager Instance => ref instance.Value;

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        Instance = this;
        ResourcePool.Instance.init();
    }

    /// <summary>Takes a hidden avatar from the pool.</summary>
    public Node GetPetSkillObj(int petId)
    {
        var avatar = ResourcePool.Instance.Spawn(PetSkillPrefabs[petId], Player.Instance.Position, Quaternion.Identity);
        avatar.Active = false;
        return avatar;
    }

    public void SetWithPetSkill(int skillIndex, PetDir petDir, bool isPetQStart)
    {
        var hero = Player.Instance;
        var avatar = GetPetSkillObj(DataManager.Instance.curPetI).Get<PetSkill>()!;
        var offset = avatar.skillPos[skillIndex];
        var ahead = hero.isLookRight ? 1 : -1;
        // The Z offset is mirrored with the hero's facing, while X is not and offset.Y is ignored:
        // with the hero at Z 10 and an offset of 2, the avatar stands at 12 facing right and at 8
        // facing left.
        var z = petDir == PetDir.FaceToScreen ? CameraManager.Instance.MainCamera.Position.Z : hero.Position.Z + offset.Z * ahead;
        avatar.Node.Position = new Vector3(hero.Position.X + offset.X, hero.Position.Y, z);
        avatar.Node.Forward = petDir switch
        {
            PetDir.FaceToPlayer => Vector3.UnitZ * -ahead,
            PetDir.SameDirWithPlayer => Vector3.UnitZ * ahead,
            _ => Vector3.UnitX,
        };

        // In this case the avatar is placed and turned but stays hidden, with no skill or
        // animation set.
        if (isPetQStart)
            return;

        avatar.Node.Active = true;
        avatar.CurSkill = skillIndex;
        avatar.SetAnimation(PetSkillType.Skill);
    }

    public void ReleasePetSkill(int petId, Node obj)
    {
        // The count is tested first, so a pet without a prepared list, as before InitPetSkillObj
        // has run, leads to Destroy and not to an index error.
        if (petId < petSkillPrefabs.Count && petSkillPrefabs[petId].Contains(obj))
            obj.Active = false;
        else
            obj.Destroy();
    }

    /// <summary>Prepares a few hidden copies of every pet.</summary>
    public void InitPetSkillObj()
    {
        petSkillPrefabs.Clear();
        var root = new Node(AvatarFolder);
        for (var pet = 0; pet < petPrefabs.Length; pet++)
        {
            var folder = new Node(AvatarFolder + (pet + 1), root);
            List<Node> copies = [];
            for (var number = 1; number <= PreparedAvatars; number++)
            {
                var copy = petPrefabs[pet].Create(folder);
                copy.Name = petPrefabs[pet].Name + number;
                copy.Active = false;
                copies.Add(copy);
            }

            petSkillPrefabs.Add(copies);
        }
    }

    /// <summary>The follower of one pet.</summary>
    public sealed class FollowPet
    {
        public Template followPet = null!;
        public int petId;
    }
}
