namespace Lexmoor.Engine;

/// <summary>
/// Numbers and texts by key, kept as one flat JSON object. Changes reach the disk together, at the next
/// <see cref="Flush"/>. A key that holds another kind of value than the one asked for gives the fallback.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>The largest file that is read. A larger one is set aside.</summary>
    public const int MostBytes = PreferencesFormat.MostBytes;

    /// <summary>The longest text, in bytes, that a preference keeps.</summary>
    public const int LongestText = PreferencesFormat.LongestText;

    readonly FileStore files;
    readonly PreferencesFormat format = new();
    readonly Dictionary<string, Preference> values;
    bool changed;

    public Preferences(FileStore files)
    {
        this.files = files;
        values = files.Load(FileName, PreferencesFormat.Parse) ?? [];
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var value) && value.IsInt ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out var value) && value.Text is null ? (float)value.Number : fallback;

    /// <summary>The stored number, whole or not, or null if the key holds none.</summary>
    public double? GetNumber(string key) => values.TryGetValue(key, out var value) && value.Text is null ? value.Number : null;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    /// <summary>Reads a switch, which is stored as 1 or 0.</summary>
    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public void SetInt(string key, int value) => Set(key, new Preference(value, null));

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, new Preference(value, null));
        else
            Log.Warning($"The preference \"{key}\" keeps its value: the new one is not a finite number.");
    }

    public void SetString(string key, string value)
    {
        if (value.Length * 3 <= PreferencesFormat.LongestText)
            Set(key, new Preference(0, value));
        else
            Log.Warning($"The preference \"{key}\" keeps its value: the new one is {value.Length} characters long.");
    }

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes the file if anything has changed, together with whatever else waits to be saved.</summary>
    public void Flush()
    {
        if (changed)
            files.Stage(FileName, format.Write(values));
        changed = false;
        files.Commit();
    }

    void Set(string key, Preference value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;

        values[key] = value;
        changed = true;
    }
}
