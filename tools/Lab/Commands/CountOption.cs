/*
 * Checks a given count as the command line is parsed, before a command runs with it.
 */
using System.CommandLine;

namespace Bandbox.Lab;

/// <summary>An option that takes a whole number above 0.</summary>
internal sealed class CountOption : Option<int>
{
    public CountOption(string name, string description, int fallback)
        : base(name)
    {
        Description = description;
        DefaultValueFactory = _ => fallback;
        Validators.Add(given =>
        {
            // Refuses 0, -5, 1.5 and numbers too large for an int. With no token the fallback
            // stands unchecked.
            if (given.Tokens is [var token] && !(int.TryParse(token.Value, out var count) && count > 0))
                given.AddError($"{name} must be a whole number above 0.");
        });
    }
}
