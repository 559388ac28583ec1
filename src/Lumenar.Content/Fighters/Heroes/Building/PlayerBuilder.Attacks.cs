namespace Lumenar.Content.Fighters.Heroes.Building;

/// <summary>A skill slot and its phases; those without a clip are null.</summary>
public sealed record SkillPhases(CommonSkill Slot, PhaseBuilder? Pre, PhaseBuilder Main, PhaseBuilder? End);

// Each call adds a state with its clip, and hands back the phase on which to describe what the move does.
public sealed partial class PlayerBuilder
{
    private readonly AnimatorPlayerJumpAttack airCombo = new();

    /// <summary>The next blow of the ground combo, which needs two or more.</summary>
    public PhaseBuilder Combo(Clip clip)
    {
        var phase = Move(HeroClips.Attack[Player.attacks.Length], clip, new AnimatorPlayerNormalAttack());
        Player.attacks = [.. Player.attacks, phase];
        return phase;
    }

    /// <summary>The next blow of the air combo, struck hanging in the air.</summary>
    public PhaseBuilder AirCombo(Clip clip)
    {
        var phase = Move(HeroClips.JumpAttack[Player.Jumpattacks.Length], clip, airCombo);
        Player.Jumpattacks = [.. Player.Jumpattacks, phase];
        return phase;
    }

    /// <summary>The dive that must end the air combo. The landing's clip plays once the phase is over and the ground is reached.</summary>
    public PhaseBuilder Plunge(Clip dive, Clip landing, float down = 24, float forward = 9)
    {
        State(HeroClips.JumpAttackDown, landing, airCombo);
        return AirCombo(dive).With(phase => (phase.beJumpDownGround, phase.downSpeed, phase.frontSpeed) = (true, down, forward));
    }

    /// <summary>The dash of a double tap. Between two times it drives forward and sweeps enemies along, then flings them.</summary>
    public PhaseBuilder Rush(Clip clip, float from, float to, float speed)
    {
        var pull = Player.adsorbSkillObj = new AdsorbSkill
        {
            endAnimaEnd = to,
            minAdsorptionForceY = 9,
            maxAdsorptionForceY = 12,
            minAdsorptionForceZ = 6,
            maxAdsorptionForceZ = 9,
        };
        var phase = Move(nameof(PlayerStateType.RushAttack), clip, new AnimatorPlayerRushAttack());
        Player.playerRushAttack = phase;
        return phase.Move(from, to, speed, isSteady: true).Step(from, to, node =>
        {
            // The pull switches its own node off, so every rush has to switch it on again.
            var front = new Node("Pull", node) { LocalPosition = Vector3.UnitZ * (body.Radius + 0.9f), Active = false };
            front.AddHitBox(Middle, new Vector3(2, body.Height, 1.2f)).Add(pull);
            node.Add(new Cue(_ => front.Active = true));
        });
    }

    /// <summary>The next skill slot. One with an <paramref name="end"/> needs a <paramref name="pre"/> too.</summary>
    public SkillPhases Skill(SkillType id, Clip main, Clip? pre = null, Clip? end = null)
    {
        int index = Player.skills.Length;
        var before = pre is null ? null : Part(HeroClips.SkillPre, pre);
        var middle = Part(pre is null ? HeroClips.Skill : HeroClips.SkillMiddle, main);
        var after = end is null ? null : Part(HeroClips.SkillEnd, end);
        var slot = new CommonSkill
        {
            isHavePre = before is not null,
            PreSkill = before?.Skill,
            MidSkill = middle,
            isHaveEnd = after is not null,
            EndSkill = after?.Skill,
        };
        Player.skills = [.. Player.skills, slot];
        return new SkillPhases(slot, before, middle, after);

        PhaseBuilder Part(NumberedName names, Clip clip) =>
            Move(names[index], clip, new AnimatorPlayerSkill()).With(phase => phase.skillTypeId = id);
    }

    /// <summary>The fatal skill, which every body needs.</summary>
    public PhaseBuilder Fatal(Clip clip)
    {
        var phase = Move(HeroClips.FatalSkill, clip, new AnimatorPlayerFatalSkill());
        Player.KOSkills = [new KOSkill { normalSkill = phase }];
        return phase;
    }

    private PhaseBuilder Move(string state, Clip clip, StateBehaviour behaviour)
    {
        State(state, clip, behaviour);
        return AddPhase(state);
    }
}
