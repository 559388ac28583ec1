namespace Lumenar.Game.Hud.Qte;

/// <summary>One row of the schedule of timed buttons. Times are real seconds.</summary>
public sealed class QTEButtonTime
{
    /// <summary>The row's index, written when a button phase starts.</summary>
    public int id;

    /// <summary>When the button appears, from the start of the phase.</summary>
    public float StartTime;

    /// <summary>How long it waits for its tap.</summary>
    public float ContinueTime;
}
