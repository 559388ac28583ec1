using Lumenar.Game.Tests.Enemies;
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Skills;

public sealed class PetTests
{
    [Fact]
    public void The_cub_follows_and_plays_when_left_standing()
    {
        using var game = TestGame.OnOpenFloor();
        SceneManager.Instance.InstatiatePet();
        var cub = Pet.Instance;

        game.WalkTo(game.Hero.Position.Z + 12);
        Assert.Equal(PetStateType.Run, cub.stateType);
        game.WaitUntil(() => cub.stateType == PetStateType.Idle, 2);
        Assert.Equal(game.Hero.PetTF.Position, cub.Position);

        // The limits allow 5.1 seconds of idling before the cub plays and 2.1 seconds of play
        // before it idles again.
        game.WaitUntil(() => cub.stateType == PetStateType.Poss, 5.1f);
        game.WaitUntil(() => cub.stateType == PetStateType.Idle, 2.1f);
    }

    [Fact]
    public void The_cub_bites_at_its_own_pace_and_leaves_the_dead_alone()
    {
        using var game = SkillBout.Start(enemies: 1);
        var (cub, enemy) = (Pet.Instance, game.Enemies[0]);
        var (life, bites) = (enemy.curHp, 0);
        // The right side is worked out before either variable changes, so health is compared with
        // that of the step before: from 100 to 90 adds one bite and stores 90. Two hits within one
        // step count as one.
        game.Stepped += () => (life, bites) = (enemy.curHp, enemy.curHp < life ? bites + 1 : bites);

        game.Wait(6);
        Assert.InRange(bites, 2, 8);

        game.WaitUntil(() => cub.stateType == PetStateType.Attack);
        // The blow is as big as the life of the bout's enemies and lands in mid-attack, so the cub
        // loses its target while biting.
        enemy.ReceiveAttack(FoeRing.Hit(SkillBout.EnemyLife));
        game.Step(3);
        Assert.False(cub.IsSearchForEnemy || cub.attack.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_assist_stops_the_battle_only_when_the_cub_is_there(bool withCub)
    {
        using var game = SkillBout.Start(withCub: withCub);
        var bystander = game.Enemies[1];
        bystander.Position = game.Hero.Position - Vector3.UnitZ * 4;

        game.UseSkill(LanternSnare.Slot);
        game.Wait(1);

        Assert.Equal(Enemy.StateType.Controlled, game.Hero.catchEnemy!.curStateType);
        // One flag decides both values: with the cub the bystander stops and the hero is
        // invincible, without it neither may happen.
        Assert.Equal((withCub, withCub), (bystander.isStopAnimator, game.Hero.isInvincible));
    }

    [Fact]
    public void A_stand_in_hands_over_to_an_avatar_that_shrinks_away_evenly_when_mirrored()
    {
        using var game = TestGame.OnOpenFloor();
        game.Hero.ChangeRotation(false);
        var avatar = WispAvatar.Template.Create(game.Hero.Position, game.Hero.Rotation).Get<PetSkill>()!;
        avatar.Node.Active = false;
        var standIn = game.Hero.Node.InChildren<PetToEsc>(inactive: true)!;

        standIn.Node.Active = true;
        standIn.SetInit(avatar, WispAvatar.VolleySkill);
        game.WaitUntil(() => avatar is { IsRunning: true, stateType: PetSkillType.Skill }, 0.5f);
        Assert.False(standIn.Node.Active);

        game.WaitUntil(() => avatar.stateType == PetSkillType.Idle, 3);
        // Halfway through the shrinking the scale should be near one half; the range below leaves
        // room for the steps of time.
        game.Wait(avatar.moveTime / 2);
        var scale = avatar.bodySkillAni.Node.LocalScale;
        Assert.InRange(scale.Z, 0.3f, 0.7f);
        // The hero was turned left, so X carries the opposite sign: a Z of 0.5 needs an X of -0.5.
        Assert.Equal(-scale.Z, scale.X, 0.001f);
        game.WaitUntil(() => !avatar.Node.Active, avatar.moveTime);
    }
}
