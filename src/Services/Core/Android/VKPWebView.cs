namespace VKP.WebView;

/// <summary>The one embedded web view of the Android side.</summary>
public sealed class VKPWebView : IDisposable
{
    private static VKPWebView? _webView;

    private IJavaHandle? webViewProxy = Java.Bridge.New("com.velkora.vkp.androidlib.webview.Webview");

    private VKPWebView() => Call("init", new WebviewListener(this));

    /// <summary>Address prefixes whose loads come to this side. Replaced whole, since the Android side's thread reads it.</summary>
    public IReadOnlyList<string> UrlsToOverride { get; private set; } = [];

    public Action<string>? OnOverrideUrl { get; private set; }

    public static VKPWebView Create() => _webView ??= new();

    public void LoadUrl(string url) => Call("loadUrl", url);

    public void SetVisible(bool visible) => Call("setVisible", visible);

    public void ClearCache() => Call("clearCache");

    /// <param name="onResult">Called on the Android side's thread.</param>
    public void EvaluateJS(string js, Action<string>? onResult) => Call("evaluateJavascript", js, new JSEvalResult(onResult));

    public void OverrideUrlSchemes(Action<string>? onOverrideUrl, params string[] urls) => (OnOverrideUrl, UrlsToOverride) = (onOverrideUrl, [.. urls.Distinct()]);

    public void Dispose()
    {
        using (webViewProxy)
            webViewProxy?.Call("destroy");

        (webViewProxy, _webView) = (null, null);
    }

    private void Call(string method, params object?[] arguments) =>
        (webViewProxy ?? throw new ObjectDisposedException(nameof(VKPWebView))).Call(method, arguments);
}

public sealed class WebviewListener(VKPWebView webView) : JavaProxy("com.velkora.vkp.androidlib.webview.WebviewListener")
{
    /// <returns>True when this side takes the address, so that the web view does not load it.</returns>
    public bool OnUrlIntercept(string url)
    {
        Log.Info("OnUrlIntercept : " + url);
        var isOurs = webView.UrlsToOverride.Any(prefix => url.StartsWith(prefix, StringComparison.Ordinal));
        if (isOurs)
            VKPManager.RunOnMainThread(() => webView.OnOverrideUrl?.Invoke(url));

        return isOurs;
    }
}

public sealed class JSEvalResult(Action<string>? onResult) : JavaProxy("com.velkora.vkp.androidlib.webview.JSEvalResult")
{
    public void OnResult(string result) => onResult?.Invoke(result);
}
