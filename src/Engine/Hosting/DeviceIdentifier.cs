namespace Bandbox.Engine;

/// <summary>Names this installation. It is random, so it says nothing about the machine or its owner.</summary>
public static class DeviceIdentifier
{
    private const string Key = "device_id";

    public static string Value
    {
        get
        {
            if (Preferences.GetString(Key).Length == 0)
                Preferences.SetString(Key, Guid.NewGuid().ToString("N"));

            return Preferences.GetString(Key);
        }
    }
}
