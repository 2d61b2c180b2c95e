namespace VKP.Core.Natives.Android;

/// <summary>The Android side's own two-button dialog.</summary>
public static class DialogBox
{
    public static void Show(string message, string yes, string no)
    {
        using var dialog = Java.Bridge.Class("com.velkora.vkp.androidlib.DialogBox");
        dialog.Call("ShowDialogBox", new DialogBoxCallbackListener(), message, yes, no);
    }
}

public sealed class DialogBoxCallbackListener() : JavaProxy("com.velkora.vkp.androidlib.DialogBoxCallbackListener")
{
    public void OnButtonClicked(string name) => Log.Info("Hi From Java " + name);
}
