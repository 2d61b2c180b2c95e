namespace Bandbox.Lab;

internal static class Statistics
{
    /// <summary>By nearest rank, to two decimals; 0 when there are no values.</summary>
    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : Math.Round(sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1], 2);
    }
}
