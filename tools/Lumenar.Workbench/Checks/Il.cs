using System.Reflection;
using System.Reflection.Emit;

namespace Lumenar.Workbench.Checks;

/// <summary>Reads a method's compiled instructions, for the checks that look at what code uses rather than at a running game.</summary>
public static class Il
{
    public const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The class that code is written in: lambdas and iterators are compiled into nested classes.</summary>
    public static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>Each instruction with its operand where that is a token or a small number, else 0.</summary>
    public static IEnumerable<(OpCode Code, int Operand)> Read(MethodBase method)
    {
        var body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < body.Length;)
        {
            var code = Codes[body[at] == OpCodes.Prefix1.Value ? (short)(body[at] << 8 | body[at + 1]) : body[at]];
            at += code.Size;
            yield return (code, code.OperandType switch
            {
                OperandType.ShortInlineI => (sbyte)body[at],
                OperandType.InlineI or OperandType.InlineMethod or OperandType.InlineField => BitConverter.ToInt32(body, at),
                _ => 0,
            });

            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => sizeof(byte),
                OperandType.InlineVar => sizeof(short),
                OperandType.InlineI8 or OperandType.InlineR => sizeof(long),
                OperandType.InlineSwitch => sizeof(int) * (1 + BitConverter.ToInt32(body, at)),
                _ => sizeof(int),
            };
        }
    }

    /// <summary>The method or field that an instruction names, in the generic context of the method that holds it.</summary>
    public static MethodBase? MethodOf(MethodBase holder, int token) =>
        holder.Module.ResolveMethod(token, holder.DeclaringType!.GetGenericArguments(), MethodArguments(holder));

    public static FieldInfo? FieldOf(MethodBase holder, int token) =>
        holder.Module.ResolveField(token, holder.DeclaringType!.GetGenericArguments(), MethodArguments(holder));

    private static Type[]? MethodArguments(MethodBase method) => method.IsGenericMethod ? method.GetGenericArguments() : null;

    /// <summary>The number that an instruction pushes when it pushes a constant integer.</summary>
    public static int? Constant(OpCode code, int operand) =>
        code == OpCodes.Ldc_I4_S || code == OpCodes.Ldc_I4 ? operand
        : code == OpCodes.Ldc_I4_M1 ? -1
        : code.Value >= OpCodes.Ldc_I4_0.Value && code.Value <= OpCodes.Ldc_I4_8.Value ? code.Value - OpCodes.Ldc_I4_0.Value
        : null;
}
