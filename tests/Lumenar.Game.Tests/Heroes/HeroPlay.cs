using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Heroes;

/// <summary>What the hero's tests have in common.</summary>
internal static class HeroPlay
{
    extension(TestGame game)
    {
        /// <summary>A hit that the passive dodge cannot turn away.</summary>
        public void Suffer(AttackParam hit, SpecialAttack? hold = null)
        {
            game.Hero.DodgeRate = 0;
            game.Hero.ReceiveAttack(hit, hold);
        }

        /// <summary>The clips that the hero plays from now on, in order.</summary>
        public List<string> RecordClips()
        {
            List<string> clips = [];
            game.Stepped += () =>
            {
                if (game.Hero.animator.Current.Name is var name && name != HeroClips.Move && name != clips.LastOrDefault())
                    clips.Add(name);
            };
            return clips;
        }

        public void MashUntil(Func<bool> condition)
        {
            for (int press = 0; press < 60 && !condition(); press++)
                game.Stroke(Key.J);

            Assert.True(condition(), $"Pressed in vain; the hero plays {game.Hero.animaInfo.Name}.");
        }

        /// <summary>The hero comes to rest, and can then run and jump again.</summary>
        public void AssertControlReturns(float seconds = 4)
        {
            game.Step(2);
            game.WaitUntil(() => game.Hero is { stateType: PlayerStateType.Move, curSpecialType: SpecialType.None, isGround: true },
                seconds);
            game.Step(3);
            float from = game.Hero.Position.Z;
            game.Stroke(Key.D, seconds: 0.3f);
            Assert.True(game.Hero.Position.Z > from + 0.8f, "The hero does not run.");

            game.KeyDown(Key.W);
            game.WaitUntil(() => game.Hero.Position.Y > 1, seconds: 0.5f);
            game.KeyUp(Key.W);
            game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Move);
            game.Step(2);
        }
    }
}
