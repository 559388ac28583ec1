/*
 * Lists one state for each behaviour of the model's AnimationMachine, in their order, and an empty
 * list without a machine.
 */
namespace Lumenar.Game.Enemies;

/// <summary>An authoring aid that reads a model's states from the class names of its behaviours.</summary>
public sealed class GetAnimatorInfo : Component
{
    public List<Enemy.StateType> GetStateTypes()
    {
        List<Enemy.StateType> states = [];
        foreach (var behaviour in Node.InChildren<AnimationMachine>(inactive: true)?.Behaviours ?? [])
        {
            var name = behaviour.GetType().Name;
            var state = StateNamedBy(name);
            // A duplicate is logged but still added, so the list stays in step with the
            // behaviours.
            if (states.Contains(state))
                Log.Error(name + "重复");

            states.Add(state);
        }

        return states;
    }

    private static Enemy.StateType StateNamedBy(string className)
    {
        // Several state names may begin the same class name; the longest is the most specific.
        var longest = Enum.GetNames<Enemy.StateType>()
            .Where(name => className.StartsWith(name, StringComparison.Ordinal))
            .MaxBy(name => name.Length);
        if (longest != null)
            return Enum.Parse<Enemy.StateType>(longest);

        Log.Error("没找到" + className);
        return Enemy.StateType.None;
    }
}
