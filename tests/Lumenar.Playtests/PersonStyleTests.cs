using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Playtests;

/// <summary>The person's style: late and uneven as a hand is, and the same for the same seed.</summary>
public sealed class PersonStyleTests
{
    private const float FastestReaction = 0.25f;
    private const float SlowestReaction = 0.4f;

    // From the key to the hero leaving the ground.
    private const float InputLag = 3 * Time.StepSeconds;

    [Fact]
    public void A_blow_is_dodged_a_person_s_reaction_time_after_it_begins_and_never_at_the_same_moment()
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Drovek));
        var boss = game.MeetBoss();
        var player = new AutoPlayer(game, PlayStyle.Person(seed: 5));
        var dodgedAt = new List<float>();
        var wasAirborne = false;
        float lastBlowBegan = float.MinValue;
        for (int step = 0; step < 90 * Time.StepsPerSecond && dodgedAt.Count < 6 && boss.curHp > 0 && game.Hero.curHp > 0; step++)
        {
            player.Step();
            bool isAirborne = game.Hero.stateType is PlayerStateType.BackJump or PlayerStateType.Jump;
            float shown = boss.animator.Current.NormalizedTime * boss.animator.Current.Length;

            // Only the first leap in a blow answers it; the hero may go on to jump for its own reasons.
            bool isNewBlow = Time.RealNow - shown > lastBlowBegan + Time.StepSeconds;
            if (isAirborne && !wasAirborne && isNewBlow && boss.curStateType is Enemy.StateType.Attack or Enemy.StateType.Skill)
            {
                lastBlowBegan = Time.RealNow - shown;
                dodgedAt.Add(shown);
            }

            wasAirborne = isAirborne;
        }

        Assert.True(dodgedAt.Count >= 3, $"only {dodgedAt.Count} dodges");
        Assert.All(dodgedAt, shown => Assert.InRange(shown, FastestReaction, SlowestReaction + InputLag));
        Assert.True(dodgedAt.Max() - dodgedAt.Min() > 0.05f, string.Join(", ", dodgedAt));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wind_up_is_answered_only_if_it_began_on_screen(bool isBegunOnScreen)
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Drovek));
        var boss = game.MeetBoss();
        var lookout = new Lookout(new Hands(game, new HandStyle(Seed: 5)));

        // The blow's state comes a step before its motion, which is what is seen.
        game.WaitUntil(() => Lookout.IsWindingUp(boss) && boss.animator.Current.Name != "Move", seconds: 20);

        // The first look at the blow finds the boss a whole picture away; then it is back where it stood.
        if (!isBegunOnScreen)
        {
            var stood = boss.Position;
            boss.Position = stood + (Vector3.UnitZ * CameraManager.Instance.GetCameraView());
            lookout.Watch(game.Hero);
            boss.Position = stood;
        }

        bool isAnswered = false;
        for (; Lookout.IsWindingUp(boss); game.Step())
        {
            lookout.Watch(game.Hero);
            isAnswered |= lookout.IsAnswerDue(boss);
        }

        Assert.Equal(isBegunOnScreen, isAnswered);
    }

    [Fact]
    public void The_same_seed_plays_the_same_chapter()
    {
        var run = new ChapterRun(0, Seed: 7);
        Assert.Equal(run.Play(PlayStyle.Person(7)).ToString(), run.Play(PlayStyle.Person(7)).ToString());
    }
}
