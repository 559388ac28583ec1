/*
 * Gathers the faults of a chapter as texts instead of throwing, so writing goes on past a mistake.
 * Refuse notes faults while stretches are being laid; Faults adds the checks that need the whole
 * chapter, resolving goals and stars against its waves and features. Call Faults once the chapter
 * is written, or those later checks judge a half-laid one.
 */
namespace Lumenar.Content.Chapters;

// What would leave a player stuck, or win the chapter on landing. The content check reports all of it.
public sealed partial class Chapter
{
    private const int TrapLessonChapter = 2;

    // The result screens have a text for the kinds up to this one.
    private const ChapterGoalType LastStarKind = ChapterGoalType.EnemyKillCnt;

    private readonly List<string> refusals = [];

    public IEnumerable<string> Faults() =>
        refusals.Concat(GoalFaults(Resolve(goals))).Concat(Resolve(stars).SelectMany(StarFaults)).Concat(LessonFaults());

    /// <summary>Notes a fault of the stretch being written.</summary>
    public void Refuse(bool isWrong, string reason)
    {
        // Z is the position at the time of the call; Step and Pit refuse before they walk, so the
        // text points at the stretch's start.
        if (isWrong)
            refusals.Add($"at z {Z}, {reason}");
    }

    private static bool IsProgress(LevelGoal goal) => goal.chapterGoalType is ChapterGoalType.EnemyMutiple or ChapterGoalType.BossMutiple
        or ChapterGoalType.EnemyWaveMutiple or ChapterGoalType.EnemyKillCnt or ChapterGoalType.Rechive or ChapterGoalType.Guard;

    private IEnumerable<string> GoalFaults(LevelGoal[] all)
    {
        if (!all.Any(IsProgress))
            yield return "no goal asks for progress, so it is won on landing";
        // Reports either one without the other; a Guard goal in second place counts as missing
        // here.
        if (features.Exists(feature => feature.Kind == FeatureKind.Ship) != all is [{ chapterGoalType: ChapterGoalType.Guard }, ..])
            yield return "an escort and guarding the ship as the first goal go together";

        foreach (var (place, goal) in all.Index())
        {
            var kind = goal.chapterGoalType;
            if (kind is ChapterGoalType.EnemyWaveMutiple or ChapterGoalType.Guard)
            {
                if (place > 0 || HasBoss || waves is [] or [.., { IsWaiting: true }])
                    yield return $"{kind} has to be the first goal of a chapter without a boss whose last wave is spawned";
                if (kind == ChapterGoalType.Guard && all.Count(IsProgress) > 1)
                    yield return "guarding the ship has to be the only goal of progress";
            }
            if (kind is ChapterGoalType.NoDead or ChapterGoalType.PetNoDead or ChapterGoalType.Revive or ChapterGoalType.HaveUseFatalSkill)
                yield return $"{kind} cannot be relied on as a goal";
            if (AsksTooMuch(goal))
                yield return $"the goal {kind} asks for more enemies than come";
        }
    }

    private IEnumerable<string> StarFaults(LevelGoal star)
    {
        // Compares by the enum's numeric order, so reordering its members changes which stars
        // pass.
        if (star.chapterGoalType > LastStarKind)
            yield return $"the result screens cannot show the star {star.chapterGoalType}";
        if (AsksTooMuch(star))
            yield return $"the star {star.chapterGoalType} asks for more enemies than come";
    }

    private IEnumerable<string> LessonFaults()
    {
        var hasOwnScript = ChapterBook.Scripts.Any(script => script.Index == Index);
        // A chapter that borrows another's script at this index is let off.
        if (Index == TrapLessonChapter && hasOwnScript && !looksAhead)
            yield return "the trap hint needs a look ahead";
    }

    /// <summary>
    /// Asking for exactly as many as come is allowed. Defeat without a count asks for at least 1,
    /// so a foe that CountOf puts at 0 gives 1 &gt; 0 and is reported.
    /// </summary>
    private bool AsksTooMuch(LevelGoal goal) =>
        goal.enemyGoal.Any(target => target.enemyMount > CountOf(target.enmeyType))
        || goal.enemyKillCnt > waves.Sum(wave => wave.Everyone.Count());
}
