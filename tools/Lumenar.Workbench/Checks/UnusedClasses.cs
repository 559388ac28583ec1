using System.Reflection;
using System.Reflection.Emit;

namespace Lumenar.Workbench.Checks;

/// <summary>
/// Finds the game's components and state behaviours that nothing makes. It reads the compiled code instead of a running game, so
/// that what is only added in the middle of a fight counts too.
/// </summary>
public static class UnusedClasses
{
    /// <summary>A class is in use when content, or game code in use, makes it or one of its subclasses.</summary>
    public static List<Type> Find()
    {
        var game = typeof(Player).Assembly.GetTypes();
        var unused = game.Where(type => type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(StateBehaviour))).ToHashSet();
        var byOwner = game.Concat(typeof(ChapterBook).Assembly.GetTypes()).ToLookup(Il.Outermost);
        var reached = byOwner.Select(group => group.Key).Except(unused).ToHashSet();
        var pending = new Queue<Type>(reached);
        while (pending.TryDequeue(out var owner))
        {
            var methods = byOwner[owner].SelectMany(type => type.GetMembers(Il.Declared)).OfType<MethodBase>();
            foreach (var (code, target) in methods.SelectMany(Calls))
            {
                // A singleton makes itself in its static accessor.
                if (target is { IsStatic: true, DeclaringType: { } holder })
                    Reach(holder);

                if (code == OpCodes.Newobj)
                    Use(target.DeclaringType);

                foreach (var made in MadeThrough(target))
                    Use(made);
            }
        }

        return [.. unused.OrderBy(type => type.FullName, StringComparer.Ordinal)];

        void Reach(Type type)
        {
            if (reached.Add(Definition(type)))
                pending.Enqueue(Definition(type));
        }

        void Use(Type? type)
        {
            for (; type != null; type = type.BaseType)
            {
                unused.Remove(Definition(type));
                Reach(type);
            }
        }
    }

    private static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

    /// <summary>Only a type parameter with the new() constraint can make its argument; Get and the like just look for one.</summary>
    private static IEnumerable<Type> MadeThrough(MethodBase target)
    {
        var pairs = Enumerable.Empty<(Type Parameter, Type Argument)>();
        if (target is MethodInfo { IsGenericMethod: true } method)
            pairs = method.GetGenericMethodDefinition().GetGenericArguments().Zip(method.GetGenericArguments());

        if (target.DeclaringType is { IsGenericType: true } owner)
            pairs = pairs.Concat(owner.GetGenericTypeDefinition().GetGenericArguments().Zip(owner.GetGenericArguments()));

        return from pair in pairs
               where pair.Parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint)
               where !pair.Argument.IsGenericParameter
               select pair.Argument;
    }

    private static IEnumerable<(OpCode Code, MethodBase Target)> Calls(MethodBase caller) =>
        from instruction in Il.Read(caller)
        where instruction.Code.OperandType == OperandType.InlineMethod
        select (instruction.Code, Il.MethodOf(caller, instruction.Operand)!);
}
