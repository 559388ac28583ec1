using System.Diagnostics.CodeAnalysis;

namespace Lumenar.Engine.Scenes;

/// <summary>The one test for "is it still there": a reference to something destroyed counts as missing.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) =>
        component is { IsDestroyed: false } && component.Node.Exists();
}
