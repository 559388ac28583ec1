namespace Lumenar.Game.Hero.Actors;

/// <summary>A stand-alone record of a body's size and condition.</summary>
public sealed class Biont : Component
{
    public Node? myTF;
    public int maxHp;
    public float MyTFHeigh;
    public float myTFWidth;
    public int curHp;
    public bool isBoss;
    public StateInfo curAnimatorStateInfo;
    public bool isinvincible;
    public Vector3 bodyCenterV3;
    public Node? shadowTF;
    public bool isDead;
    public HurtType curDebuffType;
    public bool isCollideGround;
    public bool isCollideWall;

    public Vector3 getbodyCenterV3() => bodyCenterV3;

    public bool getisinvincible() => isinvincible;

    /// <summary>A bare body casts no shadow.</summary>
    public void SetShadow() { }
}
