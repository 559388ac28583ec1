namespace Lumenar.Game.Hero.Phases;

/// <summary>Launches the hero when its jump phase starts.</summary>
public sealed class PlayerJumpNew : Component
{
    public float jumpSpeed;
    public float jumpHorizontalSpeed;

    /// <summary>The horizontal speed follows the hero's facing.</summary>
    public bool isMoveZWithPlayerForward;

    /// <summary>Factors on gravity over the seconds of the fall and of the rise.</summary>
    public Curve PlayerGravityCureDown = Curve.Constant(1);
    public Curve PlayerGravityCureUp = Curve.Constant(1);

    /// <summary>Switches gravity off, which makes the jump a level dash.</summary>
    public bool IsSecondJump;

    protected override void OnEnabled()
    {
        var hero = Player.Instance;
        hero.isGround = false;
        if (hero.jumpCount > Player.MaxJumps)
            return;

        hero.curSpeedY = jumpSpeed;
        hero.jumpMoveZ = isMoveZWithPlayerForward && !hero.isLookRight ? -jumpHorizontalSpeed : jumpHorizontalSpeed;
        if (IsSecondJump)
            hero.isGravity = false;

        hero.gravityCureDown = PlayerGravityCureDown;
        hero.gravityCureUp = PlayerGravityCureUp;
    }
}
