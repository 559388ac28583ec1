namespace Lumenar.Workbench.Measuring;

/// <summary>Prints each figure beside its budget, and counts those over it.</summary>
/// <param name="judgesTiming">Whether figures of time count; each is printed all the same.</param>
internal sealed class Scorecard(bool judgesTiming = true)
{
    public int Figures { get; private set; }

    public int Misses { get; private set; }

    public void Report(string figure, double value, double budget, string unit) =>
        Print(figure, value, budget, unit, value <= budget, "budget", isJudged: true);

    /// <summary>For a figure of time, which only a quiet machine can hold to its budget.</summary>
    public void ReportTime(string figure, double value, double budget, string unit) =>
        Print(figure, value, budget, unit, value <= budget, "budget", judgesTiming);

    /// <summary>For a figure that must reach its mark rather than stay under it.</summary>
    public void ReportAtLeast(string figure, double value, double least, string unit) =>
        Print(figure, value, least, unit, value >= least, "at least", isJudged: true);

    /// <summary>The verb's last line when every judged figure is within its mark; otherwise it fails with the count over.</summary>
    public string Verdict()
    {
        string untimed = judgesTiming ? "" : ", figures of time not judged";
        return Misses == 0
            ? $"{Figures} figures within budget{untimed}"
            : throw new Driving.GameFault($"{Misses} of {Figures} figures over budget{untimed}");
    }

    private void Print(string figure, double value, double mark, string unit, bool isWithin, string kind, bool isJudged)
    {
        string verdict = !isJudged ? " not judged" : isWithin ? "" : kind == "budget" ? " OVER" : " SHORT";
        Console.WriteLine(FormattableString.Invariant($"{figure,-58}{value,9:0.###} {unit,-6} {kind} {mark,-7:0.###}{verdict}"));
        if (!isJudged)
            return;

        Figures++;
        Misses += isWithin ? 0 : 1;
    }
}
