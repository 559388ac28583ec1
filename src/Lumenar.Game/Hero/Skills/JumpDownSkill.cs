/*
 * Launches the hero downward when enabled, moves it by that force each frame until it touches the
 * ground, then plays the landing clip. When the clip is over, the hero returns to Move and this
 * node switches itself off.
 */
namespace Lumenar.Game.Hero.Skills;

/// <summary>Dives the hero down and forward, plays the landing and gives control back.</summary>
public sealed class JumpDownSkill : Component
{
    public float downSpeed;
    public float frontSpeed;

    private const string LandingClip = "JumpDownGround";

    protected override void OnEnabled()
    {
        var hero = Player.Instance;
        hero.AddForce(hero.Node.Forward * frontSpeed - Vector3.UnitY * downSpeed);
        hero.isGravity = true;
    }

    protected override void OnUpdate()
    {
        var hero = Player.Instance;
        // Read before the clip is started below, so the frame that starts it cannot also count as
        // its end.
        var isLanding = hero.animaInfo.Is(LandingClip);
        if (hero.isGround)
        {
            hero.isGravity = true;
            if (!isLanding)
                hero.PlayAnimation(LandingClip);
        }
        else
        {
            hero.DoForceMove();
        }

        if (!isLanding || hero.animaInfo.NormalizedTime <= 1)
            return;

        hero.SetAnimation(PlayerStateType.Move);
        hero.jumpCount = 0;
        hero.CurSpeedZ = 0;
        hero.AddForce(Vector3.Zero);
        Node.Active = false;
    }
}
