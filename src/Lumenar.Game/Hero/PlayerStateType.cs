namespace Lumenar.Game.Hero;

/// <summary>The hero's states. The controller's transitions refer to these numbers.</summary>
public enum PlayerStateType
{
    Move = 0,
    ComeIn,
    WaitForIdle,
    Attack = 5,
    Skill,
    Jump,
    BackJump,
    RushAttack,
    JumpAttack,
    FatalSkill,
    QTE,
    DeadIn,
    WillDead,
    Dead,
    Relive,
    Hurt,
    WakeUp,
    Down = 20,
    Stand,
    RaceRun,
    Shoot,
    RunShoot,
    JumpShoot,
    DownShoot,
    Win,
    ChangePlayer,
    OpenDoor,
    InDoor,
    Bind,
    BeBitten,
    Stun,
    WindAttract,
    Sokoban,
    ClimbWall,
    RollLoop,
    Plot,
    Organ,
    ChangeWolfMan,
    WolfToNormal,
    CG1,
    CG2,
    ShowTime,
    BackFly,
    SpecialSkill,
    Adsorption,
    Controlled,
}

/// <summary>Whether direction input makes the hero run or walk.</summary>
public enum PlayerMoveMode { RunMode, WalkMode }

/// <summary>What the hero's legs do within the Move state.</summary>
public enum MoveState { Walk, Idle, Run }

/// <summary>The gait of a scripted move.</summary>
public enum PlotMoveType { PlotRun, PlotWalk, PlotRollLoop, PlotClimbH, PlotClimbL }

/// <summary>The stages of a bite.</summary>
public enum BeBittenStep { Start, Struggle, StruggleDead, StruggleOver, StruggleDivorce }

/// <summary>The stages of a boss QTE.</summary>
public enum QTEStateType { NONE, QTEStart, QTERun, QTEEnd }
