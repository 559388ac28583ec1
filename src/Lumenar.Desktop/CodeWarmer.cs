/*
 * Walks the assemblies of a few known types on a low-priority thread and has the runtime prepare
 * their methods before they are first called.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Lumenar.Content;

namespace Lumenar.Desktop;

/// <summary>Compiles the game's methods on a spare core, so that an enemy's first move does not wait for the just-in-time compiler.</summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// As a background thread, it does not keep the process alive if the game closes early.
    /// </summary>
    public static void Start() => new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void CompileAll()
    {
        Type[] oneOfEachAssembly = [typeof(GameContent), typeof(World), typeof(Game.Screens.Flow.Loading.PanelLoading), typeof(CodeWarmer)];
        foreach (var type in oneOfEachAssembly.SelectMany(known => known.Assembly.GetTypes()).Where(type => !type.IsAssignableTo(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(Declared))
            {
                // Open generics cannot be prepared without type arguments, and abstract methods
                // have no body to compile.
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
