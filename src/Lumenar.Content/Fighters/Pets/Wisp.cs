using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Pets;

/// <summary>The starlight wolf cub that trots after the hero.</summary>
public static class Wisp
{
    public static readonly Template Template = new("Wisp", Build);

    /// <summary>The cub keeps a step behind the lane, so that it never stands inside the hero.</summary>
    private const float Aside = -0.35f;

    private static readonly Blow Bite = new(Power: 0.25f, Push: 0) { Hurt = HurtType.None };

    private static readonly Clip Attack = HoundClips.Attack.Copy("Attack").Event(0.18f, model =>
    {
        model.InParents<Pet>()!.attack.Get<BoxShape>()!.Enabled = true;
        model.Descendant(WolfEffects.Nip.Name)!.Active = true;
        SoundManager.self.SetEffectAC(Sfx.WolfYip);
    });

    /// <summary>A disc of starlight that the cub stands on while it howls in the air.</summary>
    private static readonly Effect Perch = new Effect("WispPerch").Glow(Teal.WithAlpha(0.5f), 1.3f, 1.45f).Motes(PaleTeal, 10, 0.5f, 1.4f)
        .Sigil(Teal, 1.3f, 1.45f);

    /// <summary>
    /// An assist puts the cub between the hero and the camera, so it howls from above the hero's head, on a perch of light.
    /// </summary>
    private static readonly Clip Howl = HoundClips.Howl.Copy("Skill", 1.7f)
        .Move(Hound.Cub.Name, (0, 0, 0, 0), (0.12f, -0.5f, 1.8f, 0, Ease.OutCubic), (0.86f, -0.5f, 2, 0), (1, 0, 0, 0, Ease.InQuad))
        .Event(0.08f, model => model.Descendant(Perch.Name)!.Active = true)
        .Event(0.12f, _ => SoundManager.self.SetEffectAC(Sfx.WolfHowl));

    /// <summary>The cub with the stardust of its mane.</summary>
    public static Figure CreateFigure(Node? parent = null)
    {
        var figure = Hound.Cub.Create(parent);
        WolfEffects.Stardust.AddTo(figure[WolfLooks.Mane], on: true);
        return figure;
    }

    /// <summary>A cub, switched off, that takes its leave when <see cref="PetToEsc.PlayEsc"/> is called.</summary>
    public static PetToEsc AddDouble(Node parent)
    {
        var node = new Node("WispDouble", parent) { Active = false };
        var machine = new Node("Model", node).Add<AnimationMachine>();
        CreateFigure(machine.Node);
        machine.AddState("Escape", HoundClips.Escape);
        machine.AddState("Idle", HoundClips.Idle);
        return node.Add(new PetToEsc { aniStartMove = 0.25f, petScale = new Vector3(Hound.SpiritScale), scaleTime = 0.3f });
    }

    private static Node Build()
    {
        var root = new Node("Wisp");
        var machine = new Node("Model", root).Add(new AnimationMachine { PlayBlend = 0.1f });

        // The machine stays on while the body is hidden, or the cub would wake up in the middle of an old bite.
        var body = new Node("Look", machine.Node) { LocalPosition = Vector3.UnitX * Aside };
        var figure = CreateFigure(body);
        Perch.AddTo(figure.Node, new Vector3(0, 0.04f, 0));
        body.AddShadow(0.5f);
        WolfEffects.Nip.AddTo(body, new Vector3(0, 0.85f, 0.5f));
        AddStates(machine);

        var attack = new Node("Bite", root) { Active = false }.AddHitBox(new Vector3(0, 0.7f, 0.8f), new Vector3(1.6f, 1.4f, 1.4f));

        // A target at the edge of its reach restarts the attack every other step; only a pounce that is carried through may hurt.
        attack.Add(new Cue(node => node.Get<BoxShape>()!.Enabled = false));
        attack.Add(new AttackCollider
        {
            BePetAttack = true,
            BeStillAttack = true,
            StillAttackIntervalTime = Attack.Seconds,
            StillSecondTime = float.MaxValue,
            damagePoint = Bite.ToPoint(),
        });
        root.Add(new Pet
        {
            moveSpeed = 5,
            bodyTF = body,
            attack = attack,
            SearchForEnemyDistance = 2.8f,
            AttackEnemyDistance = 1.2f,
            goalScale = new Vector3(1.3f),
            scaleAddTm = 0.1f,
        });
        return root;
    }

    private static void AddStates(AnimationMachine machine)
    {
        machine.AddState("ComeIn", HoundClips.Somersault, new AnimatorPetQComeIn());
        machine.AddState("Idle", HoundClips.Idle, new AnimatorPetQIdle());
        machine.AddState("Run", HoundClips.Run, new AnimatorPetQRun());
        machine.AddState("Jump", HoundClips.Jump, new AnimatorPetQJump());
        machine.AddState("Down", HoundClips.Land, new AnimatorPetQDown());
        machine.AddState("Attack", Attack, new AnimatorPetQAttack());
        machine.AddState("Escape", HoundClips.Escape, new AnimatorPetQEscape());
        machine.AddState("Show", HoundClips.Somersault, new AnimatorPetQShow());
        machine.AddState("Poss", HoundClips.Play);
        machine.AddState("Skill", Howl);
    }
}
