namespace Bandbox.Services.Tests;

/// <summary>A Java side that has every class, notes every call and answers with itself.</summary>
internal sealed class RecordedJava : IJavaBridge, IJavaHandle
{
    public List<string> Calls { get; } = [];

    public IJavaHandle Class(string name) => this;

    public IJavaHandle New(string className, params object?[] arguments) => this;

    public object? Call(string method, params object?[] arguments)
    {
        Calls.Add($"{method}({string.Join(", ", arguments.Select(argument => argument is string[] texts ? $"[{string.Join('|', texts)}]" : argument))})");
        return this;
    }

    public void Dispose()
    {
    }
}
