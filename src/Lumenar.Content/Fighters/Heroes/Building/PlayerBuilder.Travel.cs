namespace Lumenar.Content.Fighters.Heroes.Building;

// Jumps, climbs, switches, shots and holds: the same for every body.
public sealed partial class PlayerBuilder
{
    // Gravity eases off around the top of a jump and bites on the way down, which is what reads as weight.
    private static readonly Curve RisingGravity = new((0, 1), (0.15f, 0.9f), (0.33f, 0.55f));
    private static readonly Curve FallingGravity = new((0, 0.65f), (0.2f, 1.15f));

    private void AddJumps() => Player.playerJumpUp =
    [
        Jump("JumpUp1", up: 14.5f, forward: 0).Play(0, Sfx.Jump).Spawn(0, Fx.JumpDust),
        Jump("JumpUp2", up: 12.5f, forward: 8).Play(0, Sfx.DoubleJump).Spawn(0, Fx.AirJump),
    ];

    private PhaseBuilder Jump(string name, float up, float forward) => AddPhase(name).With(phase => phase.Node.Add(new PlayerJumpNew
    {
        jumpSpeed = up,
        jumpHorizontalSpeed = forward,
        isMoveZWithPlayerForward = true,
        PlayerGravityCureUp = RisingGravity,
        PlayerGravityCureDown = FallingGravity,
    }));

    // A landing has no phase, so its dust rides on the clip.
    private void AddDust() => Restyle(
        HeroClips.JumpDown, body.Motions[HeroClips.JumpDown].Copy(HeroClips.JumpDown).Event(0, model => Raise(Fx.LandingDust, model)));

    private static void Raise(Template dust, Node model) => ResourcePool.Instance.Spawn(dust, model.Position, model.Parent!.Rotation);

    private void AddClimbs() => Player.ClimbWallPropertys = [Climb(HeroClips.ClimbWallHigh, 3.2f), Climb(HeroClips.ClimbWallLow, 1.4f)];

    private ClimbWallProperty Climb(string state, float greatestHeight)
    {
        const float Top = 0.6f;
        const float Over = 0.95f;

        // A little more than the height, so that the feet clear the edge.
        const float Overshoot = 1.12f;

        float seconds = body.Motions[state].Seconds;
        return new ClimbWallProperty
        {
            ClimbWallMove = AddPhase(state).Step(0, Top, new ClimbWall { isUp = true }).Step(Top, Over, new ClimbWall()),
            ClimbHight = greatestHeight,
            ClimbHighWallSpeedAdd = Overshoot / (Top * seconds),
            ClimbHoriWallSpeedAdd = (body.Radius + 0.4f) / ((Over - Top) * seconds),
        };
    }

    private void AddSwitchWork() =>
        Player.OpenDoorSkill = AddPhase("OpenDoor").At(0.4f, new SetKaiGuanOpen { isClose = true }).At(0.4f, new SetKaiGuanOpen());

    private void AddShots() => Player.shootSkills = new ShootSkills
    {
        standShoot = Shot("Shoot", height: 1.25f),
        runShoot = Shot("RunShoot", height: 1.25f),
        jumpShoot = Shot("JumpShoot", height: 1.25f),
        downShoot = Shot("DownShoot", height: 0.7f),
    };

    /// <summary>The gun warms up for a tenth of a second, and is switched off again before it can fire twice.</summary>
    private PhaseBuilder Shot(string name, float height) => AddPhase(name).Until(0.9f).Step(0, 0.9f, node =>
    {
        node.LocalPosition = new Vector3(0, height, body.Radius + 0.4f);
        var flash = HeroEffects.AddMuzzleFlash(node, body.Light);
        flash.Add(new Cue(_ => SoundManager.self.SetEffectAC(Sfx.Shot)));
        node.Add(new PetAttackBullet
        {
            Bullets = [new() { BulletObj = HeroEffects.Bolt, creatMutiple = 1 }],
            FirePoint = node,
            fireEffect = flash,
            damagePoint = new Blow(Push: 0).ToPoint(),
            CurFireCD = 1,
        });
    });

    private void AddHolds()
    {
        var ice = HoldLooks.AddIce(Root, body.Height);
        Player.IceBody = [ice.Node];
        Player.IceShakeAnimator = ice;
        Player.BindObjEffect = HoldLooks.AddCoils(Root, body.Height);
        Player.adsorptionEffect = HoldLooks.AddDraught(Root, body.Height);

        var stars = Fx.Dizzy.AddTo(Root, Vector3.UnitY * body.Height);
        Root.Add(new StunStars(Player, stars));
        Root.Add(new Crouch(Player, body.Height));

        Player.ParabolaMoveTF = new Node("Throw", Root) { Active = false };
        Player.ParabolaMoveTF.Add(new ParabolaMove { MoveTm = 0.6f, MoveDistanceY = 4 });
        Player.delayThornbloomDivorceTm = 0.3f;
    }
}
