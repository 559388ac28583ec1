namespace Lumenar.Game.Framework;

/// <summary>Hosts routines that must outlive whoever starts them.</summary>
public sealed class CoroutineController : DDOLSingleton<CoroutineController>;
