/*
 * Advances the listed tweens once per step and then drops the inactive ones, so a tween that ends
 * during a step stays in the list until that step is over.
 */
namespace Lumenar.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public Tween[] Of(Node target) => [.. tweens.Where(tween => tween.Target == target && tween.IsActive)];

    public void Step(Timeline time)
    {
        // A tween that a callback starts waits for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            // Caught per tween, so one that throws does not keep the later ones from running.
            try
            {
                tweens[i].Step(time);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
