using System.Text.Json.Nodes;
using VKP.Core.DataManagement;
using VKP.Core.Logging;
using VKP.Core.Modules;

namespace VKP.RemoteConfiguration;

/// <summary>
/// A named remote value. Declare it as a property, <c>static RC_Variable&lt;int&gt; coins => RC_Variable&lt;int&gt;.Get("coins")</c>:
/// one made after the fetch is filled at once.
/// </summary>
/// <typeparam name="T">int, long, float, double, bool, string or <see cref="JsonNode"/>.</typeparam>
public sealed class RC_Variable<T> where T : notnull
{
    private T cachedValue = default!;

    public RC_Variable(string name)
    {
        Name = name;
        RemoteConfig_Core.RegisterConfigUpdateListener(Update);
    }

    public string Name { get; }

    /// <summary>A fetched configuration held the key.</summary>
    public bool IsRefreshed { get; private set; }

    public static RC_Variable<T> Get(string name)
    {
        if (!RC_Registry.Variables.TryGetValue((typeof(T), name), out var variable))
            RC_Registry.Variables[(typeof(T), name)] = variable = new RC_Variable<T>(name);

        return (RC_Variable<T>)variable;
    }

    public T Value(T defValue) => IsRefreshed ? cachedValue : defValue;

    private void Update(IDataSource source)
    {
        if (!source.HasKey(Name))
            return;

        if (Read(source) is T value)
            (cachedValue, IsRefreshed) = (value, true);
        if (IsRefreshed)
            VKLog.RemoteConfig.Log($"Refreshed RC : {Name} = {cachedValue}");
    }

    private object? Read(IDataSource source) => Type.GetTypeCode(typeof(T)) switch
    {
        TypeCode.Int32 => source.GetInt(Name, 0),
        TypeCode.Int64 => source.GetLong(Name, 0),
        TypeCode.Single => source.GetFloat(Name, 0),
        TypeCode.Double => source.GetDouble(Name, 0),
        TypeCode.Boolean => source.GetBool(Name, false),
        TypeCode.String => source.GetString(Name, ""),
        _ => (object?)source.GetJsonNode(Name, null),
    };
}

/// <summary>Outside the generic class, whose statics a fresh process state could not find and reset.</summary>
internal static class RC_Registry
{
    public static Dictionary<(Type, string), object> Variables => field ??= [];
}
