/*
 * Steps through the parts of the QTE by the hero's CurQTEState. Entry picks the phase for the
 * part; when it is over, the start leads to the first run, each run to the next in a ring, and the
 * end back to Move. BeginRuns and NextRun play no clip themselves: they pass the choice to the
 * machine through its parameters. The runs go round until CurQTEState is set to QTEEnd from
 * outside this state.
 */
namespace Lumenar.Game.Hero.States.Fighting;

/// <summary>A boss QTE: the launch, the run clips that cycle while the player taps, and the way back down.</summary>
public sealed class AnimatorPlayerQTE : StateBehaviour
{
    private const float LaunchSpeed = 30;

    private NormalSkill? skill;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.QTE;
        skill = hero.CurQTEState switch
        {
            QTEStateType.QTEEnd => hero.qteSkills.endSkill,
            QTEStateType.QTEStart => hero.qteSkills.startSkill,
            _ => hero.qteSkills.runSkills[hero.CurQTERun],
        };
        skill.ShowPhase();
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (!state.Is(hero.QteClip))
            return;

        var phase = hero.CurQTEState;
        // The end phase follows its own speed curve, or runs at 1 when there is no phase. The
        // launch and the runs read the hero's specialAnimatorSpeed afresh each frame, so a change
        // shows at once.
        machine.Speed = phase == QTEStateType.QTEEnd ? skill?.SkillAnimSpeed.At(state.NormalizedTime) ?? 1 : hero.specialAnimatorSpeed;
        // The time can stay past 1 for several frames; isSetQteUp, which Launch sets, keeps the
        // push from repeating.
        if (!hero.isSetQteUp && phase == QTEStateType.QTEStart && state.NormalizedTime >= 1)
            Launch(hero);
        if (!skill.IsPhaseOver())
            return;

        if (phase == QTEStateType.QTEStart)
            BeginRuns(hero, machine);
        else if (phase == QTEStateType.QTERun)
            NextRun(hero, machine);
        else if (phase == QTEStateType.QTEEnd)
            ResumeBattle(hero, machine);
    }

    private static void Launch(Player hero)
    {
        hero.isSetQteUp = true;
        hero.AddForce(Vector3.UnitY * LaunchSpeed);
        if (hero.qteCamera.Exists())
        {
            hero.QteSpeedLine();
            hero.qteCamera.Node.Active = true;
        }

        hero.SetBossPos();
        hero.isGravity = true;
    }

    private static void BeginRuns(Player hero, AnimationMachine machine)
    {
        hero.CurQTEState = QTEStateType.QTERun;
        hero.CurQTERun = 0;
        machine.SetFlag(HeroClips.QteStartParameter, true);
        hero.SetQteMove(true);
        machine.SetInt(HeroClips.QteRunParameter, 0);
    }

    private static void NextRun(Player hero, AnimationMachine machine)
    {
        machine.SetFlag(HeroClips.QteStartParameter, false);
        // The index wraps: with three runs it goes 0, 1, 2 and back to 0, and a single run stays
        // at 0.
        hero.CurQTERun = hero.CurQTERun + 1 < hero.CurQTEs.QTERun.Length ? hero.CurQTERun + 1 : 0;
        machine.SetInt(HeroClips.QteRunParameter, hero.CurQTERun);
    }

    private static void ResumeBattle(Player hero, AnimationMachine machine)
    {
        // Move sets no speed of its own and would keep the last value of the end phase's curve.
        machine.Speed = 1;
        hero.CurQTEState = QTEStateType.NONE;
        hero.SetQteMove(false);
        hero.SetAnimation(PlayerStateType.Move);
        SoundManager.self.PlayBgAudioClip();
        Player.BattleHud?.HideAllUI(false);

        var scene = SceneManager.Instance;
        if (!scene.Exists() || !scene.isMustRecoverToPet)
            return;

        Player.BattleHud?.SetChangePlayer(false);
        // The request is used up here, so that the next QTE does not repeat the change.
        scene.isMustRecoverToPet = false;
    }
}
