namespace Lumenar.Workbench.Measuring;

/// <summary>Prints each figure beside its budget, and counts those over it.</summary>
internal sealed class Scorecard
{
    public int Figures { get; private set; }

    public int Misses { get; private set; }

    public void Report(string figure, double value, double budget, string unit) => Print(figure, value, budget, unit, value <= budget, "budget");

    /// <summary>For a figure that must reach its mark rather than stay under it.</summary>
    public void ReportAtLeast(string figure, double value, double least, string unit) =>
        Print(figure, value, least, unit, value >= least, "at least");

    private void Print(string figure, double value, double mark, string unit, bool isWithin, string kind)
    {
        Figures++;
        Misses += isWithin ? 0 : 1;
        Console.WriteLine(FormattableString.Invariant(
            $"{figure,-58}{value,9:0.###} {unit,-6} {kind} {mark,-7:0.###}{(isWithin ? "" : kind == "budget" ? " OVER" : " SHORT")}"));
    }
}
