using static Lumenar.Game.Enemies.Enemy.StateType;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies;

/// <summary>One state of a design: how to make its behaviour, and its clips, one for each variant.</summary>
internal sealed record FoeState(Func<Enemy, StateBehaviour> Behaviour, params Clip[] Clips);

/// <summary>The states that hits, debuffs and broadcasts can send any walking enemy to.</summary>
internal static class GroundStates
{
    private const float RisenBy = 0.45f;

    /// <summary>
    /// Longest the silent taunt thrown into a fight lasts. It still reads as a roar at this length, and a longer one, drawn just as a
    /// blow comes ready, keeps a hero standing in reach untouched for too long. The loud taunt (after an entrance, over a fallen hero)
    /// keeps the full clip, which its cry fills.
    /// </summary>
    private const float LongestTaunt = 0.8f;

    public static OrderedDictionary<StateType, FoeState> From(FoeMotions m, float height) => new()
    {
        [Come] = Of<ComeNormalEnemy>(Rising(m.Taunt, height)),
        [ComeIdle] = Of<ComeIdleNormalEnemy>(m.Idle, m.Idle.Copy("Doze", m.Idle.Seconds * 1.7f), Repeated(m.Taunt), Repeated(m.Block)),
        [ComeProvoke] = Of<ComeProvokeNormalEnemy>(m.Run),
        [MoveToTrack] = Of<MoveToTrackNormalEnemy>(m.Run),
        [Move] = Of<MoveNormalEnemy>(m.Idle, m.Walk, m.Run),
        [Back] = Of<BackNormalEnemy>(m.WalkBack),
        [StateType.Idle] = Of<Game.Behaviours.Movement.Idle>(m.Idle),
        [MoveToAttack] = Of<MoveToAttackNormalEnemy>(m.Run),
        [MoveToSpring] = Of<MoveToSpringNormalEnemy>(m.Run),
        [Guide] = Of<GuideNormalEnemy>(m.Leap),
        [Attack] = Of<AttackNormalEnemy>(),
        [Skill] = Of<SkillNormalEnemy>(),
        [Hurt] = Of<HurtNormalEnemy>(m.Flinch, m.Juggled, m.Launched, m.Spun, m.Launched),
        [WakeUp] = Of<WakeUpNormalEnemy>(m.GetUp),
        [Defense] = Of<DefenseNormalEnemy>(m.Block),
        [StateType.Dead] = Of<DeadNormalEnemy>(m.Die, m.Spun),
        [Controlled] = Of<ControlledNormalEnemy>(m.Dangle),
        [Adsorption] = Of<AdsorptionNormalEnemy>(m.Dangle),
        [Holdout] = Of<HoldoutNormalEnemy>(m.Run),
        [Follow] = Of<FollowNormalEnemy>(m.Dangle),
        [Dizziness] = Of<DizzinessNormalEnemy>(m.Dizzy),
        [DizzinessOver] = Of<DizzinessOverNormalEnemy>(m.Flinch),
        [Provoke] = Of<ProvokeNormalEnemy>(m.Taunt),
        [Provocative] = Of<ProvocativeNormalEnemy>(Brisk(m.Taunt)),
        [Fear] = Of<FearNormalEnemy>(m.Cower),
        [Escape] = new(_ => new EscapeNormalEnemy { isMoveForward = true }, m.Run),
        [GoAway] = Of<GoAwayNormalEnemy>(m.Walk),
    };

    private static FoeState Of<T>(params Clip[] clips)
        where T : StateBehaviour, new() => new(_ => new T(), clips);

    private static Clip Brisk(Clip taunt) => taunt.Copy(taunt.Name, MathF.Min(taunt.Seconds, LongestTaunt));

    private static Clip Repeated(Clip clip) => clip.Copy(clip.Name, MathF.Max(1, clip.Seconds * 1.3f), loops: true);

    /// <summary>Climbs out of a portal in the floor.</summary>
    private static Clip Rising(Clip clip, float height) => clip.Copy("Come", loops: false)
        .Move("", (0, 0, -height * 1.15f, 0), (RisenBy, 0, 0, 0, Ease.OutCubic))
        .Spawn(0, Fx.SpawnPortal);
}
