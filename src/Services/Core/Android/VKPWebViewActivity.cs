using VKP.WebView;

/// <summary>A full-screen web view on the Android side, which can send messages back.</summary>
public sealed class VKPWebViewActivity
{
    private static VKPWebViewActivity? _instance;

    private readonly IJavaHandle _webViewActivity = Java.Bridge.Class("com.velkora.vkp.androidlib.webview_activity.WebViewActivity");

    private VKPWebViewActivity()
    {
    }

    /// <summary>Raised on the Android side's thread.</summary>
    public static event Action<string>? MessageReceived;

    public static VKPWebViewActivity Instance => _instance ??= new();

    public static void ShowWebView(string url) => Instance._webViewActivity.Call("startWebViewActivity", url, new WebViewActivityListener(Instance));

    public static void CloseWebView() => Instance._webViewActivity.Call("close");

    internal void Receive(string message) => MessageReceived?.Invoke(message);
}
