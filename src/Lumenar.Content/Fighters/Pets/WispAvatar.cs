/*
 * Builds the grown spirit that appears beside the hero for two skills, and the two bullets it
 * shoots. Build makes the node with its figure, animation states and mover, then a PetSkill that
 * ties these to the phases from Volley and Circle. The skill numbers join the pieces: states,
 * skills and positions must all follow the same order. PetPack pools the spirit and its bullets.
 */
namespace Lumenar.Content.Fighters.Pets;

/// <summary>The grown spirit of the wolf, which joins in Rynn's skills and dwindles away after them.</summary>
public static class WispAvatar
{
    /// <summary>
    /// These numbers pick the state names out of HeroClips.Skill and must also match the places in
    /// the skills and skillPos arrays, where 0 is the volley and 1 the circle.
    /// </summary>
    public const int VolleySkill = 0;
    public const int CircleSkill = 1;

    public static readonly Template Template = new("WispAvatar", Build);

    /// <summary>
    /// Volley refers to these by index, the star at 0 and the sun at 1, with shares of 0.7 and 0.3.
    /// </summary>
    public static readonly Template[] Bullets = [Bullet("WispStar", Palette.Teal, 0.9f), Bullet("WispSun", Palette.Amber, 1.2f)];

    /// <summary>The spirit at its full size.</summary>
    public static Figure CreateFigure(Node? parent = null)
    {
        var figure = Hound.Spirit.Create(parent);
        figure.Node.LocalScale = new Vector3(Hound.SpiritScale);
        figure.Visual.Surface.Tint = new Rgba(0.9f, 1.04f, 1.14f);
        WolfEffects.Stardust.AddTo(figure[WolfLooks.Mane], on: true);
        WolfEffects.Stardust.AddTo(figure[WolfLooks.TailTip], on: true);
        return figure;
    }

    private static Node Build()
    {
        var root = new Node("WispAvatar") { Layer = ConstData.PetLayer };
        var machine = new Node("Model", root).Add<AnimationMachine>();
        CreateFigure(machine.Node);
        machine.AddState("ComeIn", HoundClips.Idle, new AnimatorPetComeIn());
        // The state named Idle plays the Escape clip on purpose: that clip shrinks the spine to 0,
        // so a spirit that falls back to this state after a skill vanishes instead of standing
        // about.
        machine.AddState("Idle", HoundClips.Escape);
        machine.AddState(HeroClips.Skill[VolleySkill], HoundClips.Volley, new AnimatorPetSkill());
        machine.AddState(HeroClips.Skill[CircleSkill], HoundClips.Circle, new AnimatorPetSkill());

        // The capsule's centre, 0.8, is half its height of 1.6, which puts its foot at the root's
        // own level. The volley's place is at z -2.7, the circle's at the distance that
        // WardingVortex sets.
        root.Add(new PetSkill
        {
            bodySkillAni = machine,
            moveControl = root.Add(new CapsuleMover { Radius = 0.4f, Height = 1.6f, Center = Vector3.UnitY * 0.8f }),
            groundPoint = new Node("GroundPoint", root) { LocalPosition = Vector3.UnitY * 0.05f },
            moveTime = 0.3f,
            petAnimatorScale = new Vector3(0.05f),
            drag = 20,
            skills = [new() { MidSkill = Volley(root) }, new() { MidSkill = Circle(root) }],
            skillPos = [new(0, 0, -2.7f), new(0, 0, WardingVortex.Distance)],
        });
        return root;
    }

    // The stars do not stagger, since any hurt would free the enemy that Rynn holds.
    private static PhaseBuilder Volley(Node root) => root.AddPhase("Volley").Spawn(0, WolfEffects.Blink).Step(0.2f, 0.72f, muzzle =>
    {
        // The muzzle is tilted 6 degrees down from 1.35 up; a straight shot would meet level
        // ground about 12.8 units ahead.
        muzzle.LocalPosition = new Vector3(0, 1.35f, 1.5f);
        muzzle.LocalAngles = new Vector3(6, 0, 0);
        muzzle.Add(new PetAttackBullet
        {
            Bullets = [new() { BulletObj = Bullets[0], creatMutiple = 0.7f }, new() { BulletObj = Bullets[1], creatMutiple = 0.3f }],
            FirePoint = muzzle,
            fireEffect = new Effect("Breath").Core(Palette.Teal, 1.3f, ParticleSprite.Star, spin: 400).AddTo(muzzle),
            damagePoint = new Blow(Power: 0.25f, Push: 0) { Hurt = HurtType.None }.ToPoint(),
            CurFireCD = 0.08f,
            IsSecondShootType = true,
            SecondShootNum = 3,
            SecondShootIntervalTm = 0.17f,
        });
    });

    /// <summary>
    /// The blow neither pushes nor staggers, and its Pair comes from WardingVortex, as do the slot
    /// and the distance, so the circle has to be changed along with that skill. The box is centred
    /// 2 up and is 4 tall, so it stands on the ground.
    /// </summary>
    private static PhaseBuilder Circle(Node root) => root.AddPhase("Circle").Spawn(0, WolfEffects.Blink).Play(0, Sfx.WolfGrowl).Carry(
        0.45f,
        0.8f,
        new Blow(Push: 0) { Hurt = HurtType.None, Pair = WardingVortex.SpiritPair },
        node => new EffectCollider
        {
            IsSkill = true,
            CurSkillId = WardingVortex.Slot,
            attackMode = EffectCollider.AttackMode.Collider,
            isPenetrateTarget = true,
            hitBiontEffectObj = Fx.StarPuff,
        }.AttachTo(node.AddHitBox(Vector3.UnitY * 2, new Vector3(6, 4, 5))));

    /// <summary>
    /// The node is made switched off. A spinning star lies over a plain core of 0.7 its size: 0.63
    /// for the star of 0.9, 0.84 for the sun of 1.2.
    /// </summary>
    private static Template Bullet(string name, Rgba color, float size) => new(name, () =>
    {
        var node = new Node(name) { Active = false };
        new Effect("Light").Core(color, size, ParticleSprite.Star, spin: 600).Core(color, size * 0.7f).Wake(color, 0.2f)
            .AddTo(node, on: true);
        node.Add(new SoundPlayer { audioType = AudioType.Effect, ac = Sfx.Shot });
        node.Add(new FlyBullet0 { selfType = FlyBullet0.SelfType.Pet, moveSpeed = 12, acceleration = 20, autoDestroyDelayTime = 0.55f });
        return node;
    });
}
