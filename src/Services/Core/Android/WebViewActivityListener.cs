namespace VKP.WebView;

public sealed class WebViewActivityListener(VKPWebViewActivity? activity) : JavaProxy("com.velkora.vkp.androidlib.webview_activity.WebViewActivityListener")
{
    private readonly VKPWebViewActivity? _vkpWebViewActivity = activity;

    public void OnMessageReceived(string? message)
    {
        if (message is not null)
            _vkpWebViewActivity?.Receive(message);
    }
}
