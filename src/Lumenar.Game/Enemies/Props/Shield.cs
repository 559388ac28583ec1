/*
 * Takes its facing from the node's forward Z, which decides the model's angles, the side of the
 * box and the direction of the push. Enabling the node counts as one planting: it resets the
 * sparks and allows one push, which OnUpdate gives on the first step that finds the hero inside.
 */
namespace Lumenar.Game.Enemies.Props;

/// <summary>The solid shield that a bearer plants. Once per planting it pushes out a hero who stands inside it.</summary>
public sealed class Shield : Component
{
    /// <summary>The shield's model.</summary>
    public Node dun = null!;

    /// <summary>The model's local angles when the shield faces right.</summary>
    public Vector3 lookRRotation;

    public Vector3 lookLRotation;

    /// <summary>Sparks, shown at the two hurt points in turn.</summary>
    public Node? hurtEffect;

    public Node[] hurtPoints = [];
    public Template? destoryEffect;

    public BoxShape myBoxCollider = null!;

    private const float PushLift = 3;
    private static readonly Vector3 OutOfSight = new(0, -5, 0);

    private int hurtI;
    private bool isSetForceToPlayer;

    public Node myTF => Node;

    private bool FacesRight => Node.Forward.Z > 0;

    public void SetHurtEffect()
    {
        if (!hurtEffect.Exists())
            return;

        // The remainder runs 0, 1, 0, 1, so hurtPoints needs at least two entries when there is a
        // hurtEffect.
        hurtEffect.Position = hurtPoints[hurtI % 2].Position;
        hurtEffect.Active = true;
        hurtI++;
    }

    public void ShowDestory() => Battlefield.Spawn(destoryEffect, Position);

    protected override void OnCreated() => myBoxCollider = Node.InChildren<BoxShape>(inactive: true)!;

    protected override void OnEnabled()
    {
        hurtI = 0;
        hurtEffect.Hide();
        // The facing is read here once, so the node must be turned before it is enabled.
        dun.LocalAngles = FacesRight ? lookRRotation : lookLRotation;
        isSetForceToPlayer = false;
    }

    protected override void OnDisabled() => dun.Position = OutOfSight;

    protected override void OnUpdate()
    {
        var hero = Player.Instance;
        var side = FacesRight ? 1 : -1;
        if (isSetForceToPlayer || !hero.Exists() || !Encloses(hero, side))
            return;

        isSetForceToPlayer = true;
        hero.ReceiveAttack(new AttackParam { force = new Vector3(0, PushLift, side), hurtType = HurtType.NormalHurt });
    }

    /// <summary>
    /// Compares Z and Y only, with the box centre mirrored to the facing side. A box 1 deep at
    /// scale 1 and a hero of radius 0.4 meet within 0.5 + 0.2 = 0.7 along Z.
    /// </summary>
    private bool Encloses(Player hero, int side)
    {
        var half = Node.WorldScale * myBoxCollider.Size / 2;
        var offset = hero.Position - Position - new Vector3(0, myBoxCollider.Center.Y, side * myBoxCollider.Center.Z);
        return MathF.Abs(offset.Z) <= half.Z + hero.characterControllerRadius / 2
            && MathF.Abs(offset.Y) <= half.Y + hero.characterControllerHeight;
    }
}
