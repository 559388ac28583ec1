namespace Lumenar.Workbench.Measuring;

/// <summary>Prints each figure beside its budget, and counts those over it.</summary>
internal sealed class Scorecard
{
    public int Figures { get; private set; }

    public int Misses { get; private set; }

    public void Report(string figure, double value, double budget, string unit)
    {
        bool isWithin = value <= budget;
        Figures++;
        Misses += isWithin ? 0 : 1;
        Console.WriteLine(
            FormattableString.Invariant($"{figure,-58}{value,9:0.###} {unit,-6} budget {budget,-7:0.###}{(isWithin ? "" : " OVER")}"));
    }
}
