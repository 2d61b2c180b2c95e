namespace Bandbox.Engine;

/// <summary>The port to the Java side of an Android device. Whatever is missing there throws <see cref="JavaException"/>.</summary>
public interface IJavaBridge
{
    IJavaHandle Class(string name);

    IJavaHandle New(string className, params object?[] arguments);
}

/// <summary>A Java class, for its static methods, or a Java object. Disposing releases it.</summary>
public interface IJavaHandle : IDisposable
{
    object? Call(string method, params object?[] arguments);
}

/// <summary>Implements a Java interface: the Java side calls its public methods by name, on a thread of its own.</summary>
public abstract class JavaProxy(string interfaceName)
{
    public override string ToString() => interfaceName;
}

public sealed class JavaException(string message) : Exception(message);

public static class Java
{
    public static IJavaBridge Bridge
    {
        get => field ?? throw new JavaException("This device has no Java side.");
        set;
    }

    public static T Call<T>(this IJavaHandle handle, string method, params object?[] arguments) =>
        handle.Call(method, arguments) is T answer ? answer : throw new JavaException($"'{method}' did not answer a {typeof(T).Name}.");
}
