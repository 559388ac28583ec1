namespace Lumenar.Game.Framework;

/// <summary>Reserved for build-wide definitions; there are none.</summary>
public sealed class Defines;
