namespace Lumenar.Workbench.Driving;

/// <summary>The driven game logged a failure, or did not do what the driver was waiting for.</summary>
public sealed class GameFault(string message) : Exception(message);
