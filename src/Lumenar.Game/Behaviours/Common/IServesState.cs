namespace Lumenar.Game.Behaviours.Common;

/// <summary>A behaviour that belongs on one enemy state, whatever kind of enemy it expects.</summary>
public interface IServesState
{
    Enemy.StateType ServedState { get; }
}
