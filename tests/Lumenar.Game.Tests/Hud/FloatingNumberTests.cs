using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Hud;

public sealed class FloatingNumberTests
{
    [Fact]
    public void Numbers_of_a_flurry_over_one_foe_keep_apart_while_they_can_be_read()
    {
        using var game = TestGame.InArena(Wave.Of(Foes.Grunt, 1));
        var foe = game.FirstEnemy();
        foe.SetHurtNum(false, 11);
        foe.SetHurtNum(false, 11);
        foe.SetHurtNum(true, 35);
        game.Wait(0.2f);
        foe.SetHurtNum(false, 96);
        foe.SetHurtNum(true, 91);

        // From when the last have shrunk from their pop until the first begin to fade.
        game.Wait(0.15f);
        for (int step = 0; step < 12; step++, game.Step())
        {
            var boxes = Node.FindAll<Damage>().Select(Box).ToList();
            Assert.Equal(5, boxes.Count);
            for (int i = 0; i < boxes.Count; i++)
            {
                for (int j = i + 1; j < boxes.Count; j++)
                {
                    var shared = boxes[i].Intersect(boxes[j]).Size;
                    Assert.False(shared.X > 0 && shared.Y > 0, $"{boxes[i]} covers {boxes[j]} at step {step}.");
                }
            }
        }
    }

    /// <summary>
    /// A new number is tried against the whole flight of each one on show, so in a crowd a step can ask for a path thousands of times;
    /// garbage made there brings the collector into the middle of a fight.
    /// </summary>
    [Fact]
    public void A_number_finds_its_place_in_a_crowd_of_numbers_without_making_garbage()
    {
        using var game = TestGame.InArena(Wave.Of(Foes.Grunt, 1));
        var foe = game.FirstEnemy();
        ShowFlurry(); // the first numbers of a fight fill the widgets' pool
        Assert.InRange(ShowFlurry(), 0, 16 * 1024);

        // The bytes of the step that places the last of a flurry, once earlier numbers are gone.
        long ShowFlurry()
        {
            game.Wait(3);
            for (int i = 0; i < 9; i++)
            {
                foe.SetHurtNum(i % 3 == 0, 10 + i * 7);
                game.Step();
            }

            foe.SetHurtNum(true, 99);
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>Where the shown digits of a number stand on the canvas.</summary>
    private static Area Box(Damage number)
    {
        var digits = number.imgNum.Where(digit => digit.Node.Active).Select(digit =>
        {
            var half = ((UiNode)digit.Node).Size * digit.Node.WorldScale.XY() / 2;
            var centre = digit.Node.Position.XY();
            return new Area(centre - half, centre + half);
        }).ToList();
        return new Area(new Vector2(digits.Min(box => box.Min.X), digits.Min(box => box.Min.Y)),
            new Vector2(digits.Max(box => box.Max.X), digits.Max(box => box.Max.Y)));
    }
}
