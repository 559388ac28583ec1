namespace Lumenar.Game.Enemies.Dogs;

/// <summary>A ground enemy whose bite can pin the hero.</summary>
public class Dog : Enemy
{
    /// <summary>Knock-back when the hero breaks free: y upward, z along the dog's facing.</summary>
    public Vector3 hurtForce = new(0, 2, -5);

    /// <summary>The lunge or the tongue has caught the hero.</summary>
    public bool isFlutter;
    /// <summary>On its way to the pinned hero.</summary>
    public bool isFindTarget;

    public override void InitData()
    {
        isFlutter = false;
        isFindTarget = false;
        DogInit();
    }

    public virtual void DogInit()
    {
    }

    public void SetBite() => isFlutter = true;

    /// <summary>The struggle ended without an escape.</summary>
    public void SetBiteOver() => ChangeState(StateType.BiteOver);

    /// <summary>The hero broke free.</summary>
    public void SetBiteHurt()
    {
        AddForce(Node.Forward.Normalized() * hurtForce.Z + Vector3.UnitY * hurtForce.Y);
        ChangeState(StateType.BiteHurt);
    }
}

/// <summary>The plain dog.</summary>
public class RedDog : Dog;
