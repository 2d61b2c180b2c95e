/*
 * Condenses the results of all runs into one line of JSON, with totals, rates, percentiles and a
 * digest for comparing soaks.
 */
using System.Text.Json.Nodes;
using Bandbox.Harness;

namespace Bandbox.Lab;

/// <summary>The soak's last line.</summary>
internal static class SoakReport
{
    /// <param name="coreSeconds">The wall time of all workers together.</param>
    public static string Json(List<SoakResult> results, double coreSeconds)
    {
        // Pooling the plays of all runs gives each play equal weight, so a run with many plays
        // counts for more in these percentiles.
        var plays = results.SelectMany(result => result.PlaySeconds).ToList();
        // The digest depends on order and wraps on overflow: 1 then 2 gives 33, but 2 then 1 gives
        // 63. The speed is per worker: 600 played seconds over two workers of 10 seconds each make
        // 30.
        return new JsonObject
        {
            ["matches"] = results.Count,
            ["stuck"] = results.Count(result => result.Stuck is not null),
            ["exceptions"] = results.Sum(result => result.Exceptions.Count),
            ["violations"] = results.Sum(result => result.Violations.Count),
            ["matchesStarted"] = results.Sum(result => result.MatchesStarted),
            ["fewestMatchesStarted"] = results.Count == 0 ? 0 : results.Min(result => result.MatchesStarted),
            ["humanWinRate"] = Rate(results.Count(result => result.HumanWon), results.Count),
            ["minutesP50"] = Statistics.Percentile(results.Select(result => result.Seconds / 60), 50),
            ["playSecondsP50"] = Statistics.Percentile(plays, 50),
            ["playSecondsP99"] = Statistics.Percentile(plays, 99),
            ["cpuFlyOutRate"] = Rate(results.Sum(result => result.CpuFlyOuts), results.Sum(result => result.CpuFairBalls)),
            ["timesRealTime"] = Math.Round(results.Sum(result => result.Seconds) / coreSeconds),
            ["digest"] = $"{results.Aggregate(0UL, (digest, result) => digest * 31 + result.Digest):x16}",
        }.ToJsonString();
    }

    /// <summary>
    /// A total of 0 is divided as 1, so no matches or no fair balls give 0 and not NaN.
    /// </summary>
    private static double Rate(int count, int total) => Math.Round(count / (double)Math.Max(1, total), 3);
}
