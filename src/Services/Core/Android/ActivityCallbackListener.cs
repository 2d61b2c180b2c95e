namespace Core.Natives.Android;

/// <summary>Hears the Android activity's life cycle and keys until disposed, and leaves them all to the activity.</summary>
public class ActivityCallbackListener : JavaProxy, IDisposable
{
    public ActivityCallbackListener()
        : base("com.velkora.vkp.androidlib.ActivityCallbackListener") => mainClass.Call("registerActivityCallbackListener", this);

    private static IJavaHandle mainClass => field ??= Java.Bridge.Class("com.velkora.vkp.androidlib.Main");

    public virtual void Dispose() => mainClass.Call("unregisterActivityCallbackListener", this);

    public virtual void onPause() { }

    public virtual void onResume() { }

    public virtual void onDestroy() { }

    public virtual void onBackPressed() { }

    public virtual bool onKeyUp(int keyCode) => false;

    public virtual bool onKeyDown(int keyCode) => false;
}
