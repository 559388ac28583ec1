namespace Lumenar.Game.Hero;

// What a designer sets in the template of the hero or the pet form.
public sealed partial class Player
{
    /// <summary>This is the pet form, which carries no sword.</summary>
    public bool BeSpecialPlayerOnPet;
    public RolesId roleType;
    public PetType petType;

    /// <summary>At the soles; every ground ray starts here.</summary>
    public Node groundPoint = null!;

    /// <summary>At hand height; the ray that feels for boxes starts here.</summary>
    public Node HandPoint = null!;

    /// <summary>Where the following pet wants to be.</summary>
    public Node PetTF = null!;
    public Node? MyHPTF;
    public Node? WinCameraTF;
    public Node? ComeInCameraTF;

    /// <summary>One sword per weapon slot, all below <see cref="SwordTfFa"/>.</summary>
    public Node[] SwordTfs = [];
    public Node? SwordTfFa;

    /// <summary>The ice shell shown while frozen, and the machine that shakes it.</summary>
    public Node[] IceBody = [];
    public AnimationMachine? IceShakeAnimator;

    /// <summary>Carries the hero into a boss's mouth when switched on.</summary>
    public Node? ParabolaMoveTF;
    public Node? BindObjEffect;
    public Node? adsorptionEffect;

    /// <summary>Effects switched off when the pet takes over.</summary>
    public Node[] NeedHideEffect = [];

    /// <summary>Anchors of the catch skill's lightning.</summary>
    public Node[] catchLightingTfs = [];
    public Template? CoinAddEffect;
    public Template? ReviveEffectObj;

    /// <summary>The first and the second jump.</summary>
    public NormalSkill[] playerJumpUp = [];
    public NormalSkill playerBackJump = null!;
    public NormalSkill playerRushAttack = null!;

    /// <summary>The suction of the rush attack.</summary>
    [VisibilityWithEnum(nameof(roleType), true, (int)RolesId.Rynn)]
    public AdsorbSkill? adsorbSkillObj;

    /// <summary>One kick of the kick chain.</summary>
    [VisibilityWithEnum(nameof(petType), true, 2)]
    public NormalSkill specialSkill = null!;
    public NormalSkill? CominSkill;
    public NormalSkill? OpenDoorSkill;
    public NormalSkill? wolfManChangeSkill;
    public NormalSkill? wolfToNormalSkill;
    public KOSkill[] KOSkills = [];
    public ShootSkills shootSkills = new();

    /// <summary>The high climb, then the low one.</summary>
    public ClimbWallProperty[] ClimbWallPropertys = [];

    public QTE CurQTEs = new();
    public QTESkills qteSkills = new();

    /// <summary>The damage point of one QTE tap.</summary>
    public AnimaPoint qteDamage = new();
    public Camera? qteCamera;
    public QTECamera? qteCameraAnimator;

    /// <summary>The speed lines of the QTE.</summary>
    public UiImage? whiteLine;

    /// <summary>How far above the level a QTE is fought, and from how high the hero drops back.</summary>
    public float qteHeight = 1000;
    public float qteDownHeight = 5;

    /// <summary>The voice of a light hurt, then of any other.</summary>
    public Sound[] HurtAudioClips = [];
    public Sound? ReviveAudioClip;
    public Sound? ComeStartAudioClip;
    public Sound? WinAudioClip;
    public Sound? beIceAudioClip;
    public Sound? removeIceAudioClip;

    public float walkSpeed;

    /// <summary>Steering speed during a skill that allows it.</summary>
    public float moveSkillSpeed;

    /// <summary>How fast a push dies down, in units per second squared.</summary>
    public float drag;

    /// <summary>Seconds that the second jump hovers.</summary>
    public float jump1FlyTm;

    /// <summary>Seconds within which the next press continues a combo.</summary>
    public float AttackBreakTime;

    /// <summary>While above 0 the next attack press is a rush.</summary>
    public float RushAttackTime;

    /// <summary>Height above the ground below which no air attack starts.</summary>
    public float theJumpAttackLowHeight;

    /// <summary>The entrance ends in the "UpSky" state.</summary>
    public bool isHaveUpSky;

    /// <summary>Knock-back from which a hit throws the hero.</summary>
    public int FlyHurtForce;

    /// <summary>Knock-back from which a hit rolls the hero; also the damage that breaks a stun.</summary>
    public int FlyRollHurtForce;

    /// <summary>Chance that a hit misses.</summary>
    public float DodgeRate;

    /// <summary>Gauge gained per dodged attack.</summary>
    public float DodgeBonus;

    /// <summary>Every so many landed hits add <see cref="attackDodgeAddNum"/> to the gauge.</summary>
    public int DodgeAddAttackCnt;
    public float attackDodgeAddNum;

    /// <summary>Seconds that a kill chance stays open, and the share of health below which an enemy offers one.</summary>
    public float FatalOnRateShowTime;
    public float UseFatalOnEnemyHpRate;

    /// <summary>Seconds before the drop out of a boss's mouth, and seconds of the drop.</summary>
    public float delayThornbloomDivorceTm;
    public float ThornbloomDivorceDropTm = 0.5f;

    [VisibilityWithEnum(nameof(petType), true, 2)]
    public int minKickNum = 5;
    public float petSkillCD;
    public float MpBase;
    public float MpCoefficient;
}
