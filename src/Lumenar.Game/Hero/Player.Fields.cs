namespace Lumenar.Game.Hero;

// What changes in play. The state behaviours, skills and level objects share these with the hero.
public sealed partial class Player
{
    public CapsuleMover moveControl = null!;
    public PlayerStateType stateType;

    /// <summary>Set until the first entrance has chosen the level's play mode.</summary>
    public bool IsInit;
    public bool isSwordShow;
    public bool BeDeadByHp;

    // Stats
    public int RoleID;
    public int roleStageI;
    public int roleAiID;
    public int weaponID;
    public int weaponAiID;
    public int weaponLv;
    public int weaponStageI;
    public float AttackBase;
    public float HpBase;
    public float CritRate;
    public float CritDamage;
    public float KillRate;
    public float moveSpeed;

    // Movement
    /// <summary>The hero may move and act.</summary>
    public bool beMove;
    public bool isLookRight;
    public bool isRun;
    public bool isWalk;
    public bool isGround;
    public MoveState CurMoveState;
    public PlayerMoveMode moveMode;
    public float curSpeedZ;
    public float curSpeedY;
    public float nextSpeedY;
    public float curGravity;
    public float curDrag;
    public float curForceZ;
    public Vector3 constSpeed;
    public Vector3 curMoveV3;
    public Vector3 lastPositionV3;
    public float MovekeyDir;
    public bool bePointMoveRight;
    public bool bePointMoveLeft;
    public int checkGroundI;

    // Jumps
    public int jumpCount;
    public bool isNextJump;
    public bool IsPlayerAlreadUp;
    public float jumpMoveZ;
    public Curve? gravityCureDown;
    public Curve? gravityCureUp;
    public bool willBeBackJump;
    public float backjumptime;

    // Attacks and skills
    public float curatkTime;
    public float curJumpAtkTime;
    public bool willAttack;
    public bool willJumpAttack;
    public bool willDoSkill;
    public bool AfterJumpAttack;
    public bool BeBackAttack;
    public bool BeChangeAttackDir;
    public bool ChangeAttackRight;
    public bool isSkillEnter;
    public KOSkill? curKOSkill;
    public Enemy? catchEnemy;
    public List<Enemy> leastHpEnemies = [];
    public Enemy? kickTarget;
    public int curKickNum;
    public PetShield? petShield;
    public bool isHavePartner;

    // The double tap of the rush attack
    public bool isRushLeft;
    public bool isFirstClickOver;
    public bool isClick;
    public bool isCanStart = true;
    public float DoubleClickIntervalTm;
    public float fastDownTm;

    // Hurts and hit-stop
    public int curHurtI;
    public bool BeInterruptTime;
    public float InterruptTime;
    public float curInterruptTm;

    // Debuffs
    public Dictionary<AttackBuff, RoleBaseDebuff> CurPlayerDeBuff = [];
    public List<RoleBaseDebuff> listDebuff = [];
    public Node? DebuffParentTF;
    public Template? debuffObj;
    public DataManager.BuffEffect[]? thisDebuffEffects;
    public RoleBaseDebuff curPlayerDebuff = new();

    // Disabling attacks
    public SpecialType curSpecialType;
    public SpecialAttack? curSpecialAttack;
    public float curSpecialStateContinueTm;
    public BeBittenStep CurBittenStep;

    /// <summary>Where the hero stood before a throw or a scripted move.</summary>
    public Vector3 SpecialTypeOriPos;
    public bool isPlayerDivorce;
    public Node? thornbloom;
    public Node? adsorptionTF;
    public bool BeBinded;
    public float bindTM;
    public float curBindTm;

    // Tapping to break free
    public int clickNum;
    public int CurMaxClickNum;
    public int timeAddClickNum;
    public float lastClickTm;
    public float clickSpeedAdd;
    public float clickTimeAdd;
    public float biteStartTm;
    public TimeReduce? tr;

    /// <summary>Playback speed of struggles and of the QTE.</summary>
    public float specialAnimatorSpeed;

    // The gauge
    public Dictionary<string, DodgeEnemyInfo> CurDodgeEnemyInfos = [];
    public int curAttackCnt;
    public bool useFatalOnRate;
    public float curFatalOnRateShowTime;

    // The boss QTE
    public bool BeStartQTE;
    public QTEStateType CurQTEState;
    public int CurQTERun;
    public bool isSetQteUp;
    public float curDamageTM;

    // Racing
    public Vehicle? vehicle;
    public float flyShootSpeed;
    public bool isOnVehicle;
    public bool isOnBridge;
    public bool isCanFlyMove = true;
    public bool isRaceModeDown;
    public bool isRaceModeRight;
    public bool isRaceModeNoEnter;

    // Level objects
    public SokobanBox? SokobanBox;
    public float distanceBetweenBoxAndPlayer;
    public bool isToSokoban;
    public bool isNoSokoban;
    public Organ? organTf;
    public bool isOnOrgan;
    public int OpenDoorI;
    public bool isOrganPosition;
    public Node? pathTF;
    public Tween? moveTween;
    public int rollLoopI;
    public PlotMoveType plotMoveType;
    public Vector3 plotGoal;
    public bool isOnMovePlane;
    public Node? movePlaneTF;
    public List<DynamicBuilding> dynamicBuildings = [];

    // The last results of the floor, box, height, shield and stand-point rays
    public RayHit hitinfo;
    public RayHit hitinfo1;
    public RayHit Hit;
    public RayHit Hit1;
    public RayHit RealPosHit;
}
