namespace Lumenar.Game.Behaviours.Dogs;

/// <summary>Holds and mauls the hero. The hero's struggle ends the state.</summary>
public class BiteDog : EnemyBehaviour<Dog>
{
    /// <summary>Shown once in every play of the clip.</summary>
    public Template? biteEffect;
    /// <summary>Where the effect appears, in the dog's own space.</summary>
    public Vector3 addPos;
    /// <summary>Normalized time of the first effect.</summary>
    public float ShowTm;
    public AnimaPoint damage = new();
    /// <summary>Seconds between two hits.</summary>
    public float attackCD = 1;
    /// <summary>Loops for as long as the bite lasts.</summary>
    public Sound? biteAC;

    private Node? biteObj;
    private Vector3 spawnPos;
    private bool isShowOnce;
    private float animatorClipLength = 1;
    private float nextShowTm;
    private AttackParam attackParam = null!;
    private float nextAttackTm;

    public override Enemy.StateType ServedState => Enemy.StateType.Bite;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        isShowOnce = false;
        spawnPos = target.Node.ToWorld(addPos);
        animatorClipLength = state.Length;
        attackParam = new AttackParam(target, damage);
        nextAttackTm = 0;
        biteObj = null;
        target.MirrorWithHero();
        if (biteAC != null)
            SoundManager.self.SetPlayloopAC(biteAC);
        if (!Struggle.TryBegin(target))
            return;

        if (!DataManager.Instance.isBeBite)
            OpenScreens.Hud?.SetDogBite();
        LevelManger.Instance.NoticeEnemyBite(true);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        machine.Speed = target.specialStateSpeed;
        if (isShowOnce ? Time.Now >= nextShowTm : state.NormalizedTime >= ShowTm)
            ShowEffect();

        if (Time.Now <= nextAttackTm)
            return;

        nextAttackTm = Time.Now + attackCD;
        target.target.ReceiveAttack(attackParam);
    }

    protected override void Leave(AnimationMachine machine, StateInfo state)
    {
        biteObj.Hide();
        SoundManager.self.SetPlayloopAC(false);
        if (OpenScreens.Hud == null)
            return;

        Struggle.End(target);
        LevelManger.Instance.NoticeEnemyBite(false);
    }

    private void ShowEffect()
    {
        isShowOnce = true;
        nextShowTm = Time.Now + animatorClipLength;
        biteObj = Battlefield.Spawn(biteEffect, spawnPos);
    }
}
