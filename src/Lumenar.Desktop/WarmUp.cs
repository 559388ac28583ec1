using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Lumenar.Content;
using Lumenar.Content.Screens.Hud.Art;

namespace Lumenar.Desktop;

/// <summary>Compiles the game's methods and paints the battle's pictures on a spare core, so that a first use stalls no frame.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => new Thread(Run) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void Run()
    {
        CompileAll();
        BattleArt.Prepare();

        // The game's log lines carry their source position, and the first stack read with it loads the debugging symbols' reader.
        _ = new StackTrace(fNeedFileInfo: true);
    }

    private static void CompileAll()
    {
        Type[] oneOfEachAssembly = [typeof(GameContent), typeof(World), typeof(Game.Screens.Flow.Loading.PanelLoading), typeof(WarmUp)];
        var types = oneOfEachAssembly.SelectMany(known => known.Assembly.GetTypes());
        foreach (var type in types.Where(type => !type.IsAssignableTo(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
