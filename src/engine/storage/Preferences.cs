namespace Bayside.Engine.Storage;

/// <summary>The player's stored progress and choices: numbers by name. An absent key reads 0.</summary>
public sealed class Preferences
{
    private const float SaveDelay = 0.5f;

    private readonly SortedDictionary<string, double> values = new(StringComparer.Ordinal);
    private readonly PreferencesFile? file;
    private float? secondsUntilSave;

    /// <summary>A store that lives in memory only.</summary>
    public Preferences() { }

    /// <summary>A store that is read from a file now, and written back soon after each change.</summary>
    public Preferences(string path, Log log)
    {
        file = new PreferencesFile(path, log);
        file.ReadInto(values);
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key) => (int)Math.Clamp(values.GetValueOrDefault(key), int.MinValue, int.MaxValue);

    public float GetFloat(string key) =>
        (float)Math.Clamp(values.GetValueOrDefault(key), float.MinValue, float.MaxValue);

    /// <summary>A stored index into a list of <paramref name="count"/> things; one outside the list counts as 0.</summary>
    public int GetIndex(string key, int count) => GetInt(key) is var index && index >= 0 && index < count ? index : 0;

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>What is not a finite number is stored as 0.</summary>
    public void SetFloat(string key, float value)
    {
        if (!Has(key) || GetFloat(key) != value)
            Set(key, float.IsFinite(value) ? value : 0);
    }

    /// <summary>Writes now, if anything has changed.</summary>
    public void Save()
    {
        if (secondsUntilSave is not null)
            file?.Write(values);
        secondsUntilSave = null;
    }

    internal void Advance(float realSeconds)
    {
        secondsUntilSave -= realSeconds;
        if (secondsUntilSave <= 0)
            Save();
    }

    private void Set(string key, double value)
    {
        if (values.TryGetValue(key, out double stored) && stored == value)
            return;
        values[key] = value;
        secondsUntilSave ??= SaveDelay;
    }
}
