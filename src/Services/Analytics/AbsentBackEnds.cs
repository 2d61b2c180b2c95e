namespace VKP.Core.Modules;

/// <summary>The shape of a further back end. The game has no such module.</summary>
public abstract class Firebase_Core : Module
{
    public static Firebase_Core? Instance { get; protected set; }

    public abstract void LogEvent(string name);

    public abstract void LogEvent(string name, string[] args);

    public abstract void LogAdImpression(string adPlatform, string adUnitName, string adFormat, double value, string currency, string adSource);
}

/// <inheritdoc cref="Firebase_Core"/>
public abstract class Kochava_Core : Module
{
    public abstract void LogEvent(string name);

    public abstract void LogEvent(string name, string[] parameters);
}
