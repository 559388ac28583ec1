namespace Lumenar.Game.Hero.Phases;

/// <summary>The timing of one QTE animation.</summary>
public sealed class AnimationEventPoint
{
    public bool isAncher;
    public Node[] firePoints = [];
    public Template? bullet;

    /// <summary>Clip times between which the attack window is open.</summary>
    public float animaStart;
    public float animaEnd = 1;
    public float interruptAnima;
    public float interruptTime;
    public bool isBound;
    public MovePoint[] moveMents = [];
    public AnimaPoint[] damagePoints = [];
    public EffectPoint[] effectPoints = [];
    public float attackBuffRate;
    public AttackBuff attackbuff;
    public HurtEffectType hurtEffectType;
    public Curve AnimationSpeedCure = Curve.Constant(1);
}

/// <summary>One movement impulse of an attack animation.</summary>
public sealed class MovePoint
{
    public bool isConstSpeed;
    public Vector3 force;
}

/// <summary>Effects fired at one point of an attack clip.</summary>
public sealed class EffectPoint
{
    public float animaPoint;

    /// <summary>Spawned from the pool.</summary>
    public Template[] effectIns = [];

    /// <summary>Switched on where they are.</summary>
    public Node[] effectShow = [];
}
