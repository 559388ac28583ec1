/*
 * Collects measurements in a list and sorts them afresh for each percentile asked for.
 */
using System.Diagnostics;

namespace Lumenar.Workbench.Measuring;

/// <summary>A series of measurements.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public int Count => values.Count;

    public double Median => Percentile(50);

    public double Most => Percentile(100);

    public void Add(double value) => values.Add(value);

    public void AddMillisecondsSince(long timestamp) => Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);

    /// <summary>
    /// The rank rounds down, so the median of four values is the second smallest; with no values it
    /// is NaN.
    /// </summary>
    public double Percentile(int percent) => values.Count == 0 ? double.NaN : values.Order().ElementAt((values.Count - 1) * percent / 100);
}
