namespace Lumenar.Game.Enemies;

// What a designer sets on an enemy template.
public partial class Enemy
{
    public EnemyType enemyType;

    /// <summary>The states the model offers; a change to any other is refused.</summary>
    public List<StateType> allTypes = [];

    /// <summary>An elite is not interrupted in its own moves.</summary>
    [VisibilityWithEnum(nameof(roleBaseType), false, (int)RoleBaseType.Boss)]
    public bool isElite;

    /// <summary>The hero's grab prefers the higher value among equally near enemies.</summary>
    public int Priority;

    public float maxRunSpeed = 5;
    public float minRunSpeed = 3;
    public float maxWalkSpeed = 2.5f;
    public float minWalkSpeed = 1.5f;

    /// <summary>Forward speed during a jump.</summary>
    public float jumpSpeedZ;

    /// <summary>Deceleration of a knock-back.</summary>
    public float drag;

    /// <summary>Share of the knock-back kept after a bounce.</summary>
    public float Bounce;

    public float maxBackStateTime = 4;
    public float minBackStateTime = 2;

    /// <summary>Chance of a retreat after an action.</summary>
    public float backRate = 0.2f;

    /// <summary>Chance of a taunt while wandering.</summary>
    public float provocativeRate;

    public float provocativeRateAfterSkill;
    public float provocativeCD = 10;

    /// <summary>Chance to block a hit.</summary>
    public float defenseRate;

    /// <summary>Shortest time for which a wandering direction is kept.</summary>
    public float minMoveSelectCd;

    public float maxMoveSelectCd;
    public float attackCD;

    /// <summary>Nearer than this the enemy wants to back away.</summary>
    public float mutexDistance;

    /// <summary>Farther than this the enemy starts to chase.</summary>
    public float maxSearchTargetDistance;

    /// <summary>Nearer than this the chase ends.</summary>
    public float minSearchTargetDistance;

    /// <summary>Distance at which a waiting enemy wakes.</summary>
    public float searchRadius = 3;

    /// <summary>Seconds a fear lasts.</summary>
    public float fearTm = 5;

    /// <summary>Seconds for which a body without health can still be knocked about.</summary>
    public float deadStayTm = 3;

    /// <summary>The death clips to draw from.</summary>
    public int[] normalDeadIs = [];

    /// <summary>The death clip for a fast knock-back; -1 for none.</summary>
    public int flyDeadI = -1;

    /// <summary>The feet, where the ground and wall rays start.</summary>
    public Node groundPoint = null!;

    /// <summary>Its local height places the health bar.</summary>
    public Node head = null!;

    /// <summary>The model's root, where death effects and drops appear.</summary>
    public Node animatorTF = null!;

    public SkinAbout[] skinAbout = [];

    /// <summary>Objects shown with each hurt clip; either none or at least four.</summary>
    public NormalSkill[] hurtSkills = [];

    /// <summary>Where the lightning of the hero's grab attaches.</summary>
    public Node[] catchPoints = [];

    public Node[] hurtEffectPoints = [];

    /// <summary>Effects carried on the body, hidden when the enemy is removed.</summary>
    public Node[] effectInBody = [];

    /// <summary>Parent of debuff effects.</summary>
    public Node? SpawnParentTF;

    /// <summary>Offset of debuff effects from the body's centre.</summary>
    public Vector3 adjustBuffPos;

    public Node? jumpEffect;
    public Node? dizzinessEffect;
    public Node? adsorptionEffect;

    /// <summary>The ring on the ground under a super-elite.</summary>
    public Node? EliteEffect;

    /// <summary>Keeps the hero from passing through a super-elite or a boss.</summary>
    public Node? blockCollider;

    /// <summary>Shakes the camera when the enemy bounces.</summary>
    public Node? cameraShark;

    public Template? deadEffect;

    /// <summary>The shards of an enemy that dies frozen.</summary>
    public Template? frozenDeadEffect;

    public Sound? hurtAC;
    public Sound? comeAC;
    public Sound? provokeAC;
    public Sound? deadAC;
    [VisibilityWithEnum(nameof(roleBaseType), true, (int)RoleBaseType.Boss)]
    public Sound? moveAC;

    /// <summary>The camera rig of a boss's entrance.</summary>
    [VisibilityWithEnum(nameof(roleBaseType), true, (int)RoleBaseType.Boss)]
    public Node? comeCamera;

    [VisibilityWithEnum(nameof(roleBaseType), true, (int)RoleBaseType.Boss)]
    public AnimationMachine? comeCameraAnimator;

    /// <summary>Takes the camera to the close view of a bite or a swallow.</summary>
    public Node? specialAttackCameraGoTf;

    public Node? specialAttackCameraBackTf;

    /// <summary>Health fractions, falling, at which a boss offers a QTE.</summary>
    public float[] qteHpLevels = [];

    /// <summary>Where the boss stands when its QTE starts, in the hero's space.</summary>
    [VisibilityWithEnum(nameof(roleBaseType), true, (int)RoleBaseType.Boss)]
    public Vector3 bossPosAdjust;

    /// <summary>Where the boss hangs while the hero strikes, in the hero's space.</summary>
    [VisibilityWithEnum(nameof(roleBaseType), true, (int)RoleBaseType.Boss)]
    public Vector3 qtePosWithPlayer;

    /// <summary>Height from which the boss falls back after its QTE.</summary>
    [VisibilityWithEnum(nameof(roleBaseType), true, (int)RoleBaseType.Boss)]
    public float qteDownHeight = 5;

    [VisibilityWithEnum(nameof(roleBaseType), true, (int)RoleBaseType.Boss)]
    public Node? qteCamera;
    [VisibilityWithEnum(nameof(roleBaseType), true, (int)RoleBaseType.Boss)]
    public Node? qteDownEffect;
}
