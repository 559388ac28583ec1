using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Levels;

/// <summary>Shorthands for the level tests.</summary>
internal static class Bodies
{
    /// <summary>Enters a chapter with a long tail, as the hero or as the pet form.</summary>
    public static TestGame Enter(this Chapter chapter, bool asPet = false) =>
        TestGame.In((asPet ? chapter.PlayedAsPet() : chapter).Walk(20));

    public static ChapterFeature Find(this TestGame game, FeatureKind kind) => game.Chapter.Features.First(feature => feature.Kind == kind);

    public static void Transform(this TestGame game)
    {
        game.Level.CurDodgeRate = game.Level.MaxDodgeNum;
        game.Step(2);
        game.Stroke(Key.I);
        game.WaitUntil(() => game.Level.CurIsUsePet);
    }

    /// <summary>Walks up to the next switch and presses the trap button.</summary>
    public static void PullLever(this TestGame game)
    {
        game.Hold(Key.D, TimeScale.GetCurIsPause);
        game.Wait(0.3f);
        game.Stroke(Key.E);
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.OpenDoor, 1);
    }

    public static void Strike(this RoleBase victim, float damage, float push = 0) =>
        victim.ReceiveAttack(new AttackParam { damage = damage, force = new Vector3(0, 0, push) }, null);
}
