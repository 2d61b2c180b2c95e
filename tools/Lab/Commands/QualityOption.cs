/*
 * Accepts only the indexes of Quality.Names, from 0 to one below its count, and gives 1 when left
 * out.
 */
using System.CommandLine;

namespace Bandbox.Lab;

/// <summary>The option --quality N.</summary>
internal sealed class QualityOption : Option<int>
{
    public QualityOption()
        : base("--quality")
    {
        Description = "The quality level to draw at.";
        DefaultValueFactory = _ => 1;
        AcceptOnlyFromAmong([.. Enumerable.Range(0, Quality.Names.Count).Select(level => $"{level}")]);
    }
}
