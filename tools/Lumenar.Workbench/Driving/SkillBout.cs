namespace Lumenar.Workbench.Driving;

/// <summary>Sets a fight up for trying skills: a hero who has both, in the middle of an arena, with enemies that outlast them.</summary>
public static class SkillBout
{
    public const float EnemyLife = 100_000;

    public static TestGame Start(int enemies = 2, bool asWolf = false, bool facesLeft = false, bool withCub = true)
    {
        var game = TestGame.InArena(new TestSetup { Outfit = Outfit.Matching(chapter: 3, difficulty: 0) }, Wave.Of(Foes.Grunt, enemies));
        if (withCub)
            SceneManager.Instance.InstatiatePet();
        else if (Pet.Instance.Exists())
            Pet.Instance.Node.Destroy();

        game.WalkTo(game.Level.doorTFs.Average(door => door.Position.Z));
        game.WaitUntil(() => game.Enemies.Count(enemy => enemy.isBorned) == enemies);
        foreach (var enemy in game.Enemies)
            enemy.curHp = enemy.HP = EnemyLife;
        if (asWolf)
        {
            game.Transform();
            game.WaitUntil(() => game.Level.CurIsUsePet);
            game.Wait(2.5f);
        }

        game.LineUp(facesLeft);
        return game;
    }

    /// <summary>Puts the fighter in the middle with its skills ready, and the enemies in a row before it.</summary>
    public static void LineUp(this TestGame game, bool facesLeft)
    {
        game.WaitUntil(() =>
            game.Hero.stateType == PlayerStateType.Move && game.Enemies.All(enemy => enemy.GetIsCanBeGrab() && enemy.isGround));
        Array.Clear(Player.BattleHud!.skillCD);
        Array.Clear(Player.BattleHud.skillPetCD);
        game.Hero.Position = game.Hero.Position.WithZ(game.Level.doorTFs.Average(door => door.Position.Z));
        game.Hero.ChangeRotation(!facesLeft);
        foreach (var (index, enemy) in game.Enemies.Index())
            enemy.Position = game.Hero.Position + game.Hero.Node.Forward * (3.4f + index * 1.2f);
        game.Step();
    }

    public static void UseSkill(this TestGame game, int slot) => game.Stroke(slot == 0 ? Key.K : Key.L);

    /// <summary>Fills the gauge and presses its button.</summary>
    public static void Transform(this TestGame game)
    {
        game.Level.CurDodgeRate = game.Level.MaxDodgeNum;
        game.Step(2);
        game.Stroke(Key.I);
    }
}
