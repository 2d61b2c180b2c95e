namespace Bandbox.Engine;

/// <summary>Where <see cref="Preferences"/> are kept between runs. Each value is a double or a string.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> Load();

    /// <summary>Takes over a snapshot and stores it whole, without making the caller wait.</summary>
    void Save(Dictionary<string, object> values);
}
