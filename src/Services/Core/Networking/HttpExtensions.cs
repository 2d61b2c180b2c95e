using System.Diagnostics.CodeAnalysis;
using VKP.Core.Networking;
using VKP.Core.Utils;

/// <summary>JSON over <see cref="VKWebRequest"/>. The posts log their failures; the get passes them on.</summary>
public static class HttpExtensions
{
    [RequiresUnreferencedCode(JsonSerializer.ByReflection)]
    [RequiresDynamicCode(JsonSerializer.ByReflection)]
    public static Task SendPostRequest(string endPointUri, object? requestParams) => Post(endPointUri, requestParams, text => text);

    [RequiresUnreferencedCode(JsonSerializer.ByReflection)]
    [RequiresDynamicCode(JsonSerializer.ByReflection)]
    public static Task<T?> SendPostRequest<T>(string endPointUri, object? requestParams) =>
        Post(endPointUri, requestParams, text => JsonSerializer.Deserialize<T>(text, expand: false));

    [RequiresUnreferencedCode(JsonSerializer.ByReflection)]
    [RequiresDynamicCode(JsonSerializer.ByReflection)]
    public static async Task<T?> SendGetRequest<T>(string endPointUri)
    {
        using var request = VKWebRequest.Get(endPointUri);
        return JsonSerializer.Deserialize<T>(await request.SendAsync(), expand: false);
    }

    [RequiresUnreferencedCode(JsonSerializer.ByReflection)]
    [RequiresDynamicCode(JsonSerializer.ByReflection)]
    private static async Task<T?> Post<T>(string endPointUri, object? requestParams, Func<string, T?> read)
    {
        try
        {
            using var request = VKWebRequest.Post(endPointUri);
            var text = await request.SetJsonPostData(requestParams).SendAsync();
            Log.Info("Response: " + text);
            return read(text);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            return default;
        }
    }
}
