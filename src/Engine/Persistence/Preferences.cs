using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Player preferences of three kinds (int, float, string) kept in a JSON file. A key holds one kind at a time and a
/// getter of another kind returns its default. Changes stay in memory until <see cref="Save"/>, which writes the file
/// atomically (temporary file, then rename). A missing file means no preferences; a corrupt or unreadable one gives
/// defaults with a warning in the log and is left untouched until the next <see cref="Save"/>, which first keeps a
/// copy of it next to the file as "&lt;name&gt;.corrupt". Use from the main thread.
/// </summary>
public sealed class Preferences
{
    private const string IntsSection = "ints";
    private const string FloatsSection = "floats";
    private const string StringsSection = "strings";

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private bool _loadedCorrupt;

    /// <summary>Loads the preferences stored at <paramref name="path"/> (none when the file does not exist).</summary>
    public Preferences(string path)
    {
        FilePath = Path.GetFullPath(path);
        Load();
    }

    /// <summary>Absolute path of the preferences file.</summary>
    public string FilePath { get; }

    /// <summary>The stored int, or <paramref name="defaultValue"/> when the key is missing or holds another kind.</summary>
    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>The stored float, or <paramref name="defaultValue"/> when the key is missing or holds another kind.</summary>
    public float GetFloat(string key, float defaultValue = 0f) => _floats.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>The stored string, or <paramref name="defaultValue"/> when the key is missing or holds another kind.</summary>
    public string GetString(string key, string defaultValue = "") => _strings.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>Stores an int under <paramref name="key"/>, replacing any value of another kind.</summary>
    public void SetInt(string key, int value)
    {
        DeleteKey(key);
        _ints[key] = value;
    }

    /// <summary>Stores a float under <paramref name="key"/>, replacing any value of another kind.</summary>
    public void SetFloat(string key, float value)
    {
        DeleteKey(key);
        _floats[key] = value;
    }

    /// <summary>Stores a string under <paramref name="key"/>, replacing any value of another kind.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        DeleteKey(key);
        _strings[key] = value;
    }

    /// <summary>True when <paramref name="key"/> holds a value of any kind.</summary>
    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);

    /// <summary>Removes <paramref name="key"/> (no effect when missing).</summary>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        _ints.Remove(key);
        _floats.Remove(key);
        _strings.Remove(key);
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
    }

    /// <summary>Writes every key to the file atomically: a reader sees either the old file or the new one.</summary>
    /// <exception cref="IOException">The file could not be written; the previous file is unchanged.</exception>
    public void Save()
    {
        var root = new JsonObject
        {
            [IntsSection] = Section(_ints, v => JsonValue.Create(v)),
            [FloatsSection] = Section(_floats, v => JsonValue.Create(v)),
            [StringsSection] = Section(_strings, v => JsonValue.Create(v)),
        };
        var text = root.ToJsonString(WriteOptions);

        var folder = Path.GetDirectoryName(FilePath)!;
        Directory.CreateDirectory(folder);
        if (_loadedCorrupt && File.Exists(FilePath))
        {
            File.Copy(FilePath, FilePath + ".corrupt", overwrite: true);
        }
        var temp = Path.Combine(folder, $".{Path.GetFileName(FilePath)}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(text);
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        finally
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
        _loadedCorrupt = false;
    }

    private static readonly JsonSerializerOptions WriteOptions = new()
    {
        WriteIndented = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static JsonObject Section<T>(Dictionary<string, T> values, Func<T, JsonNode?> toNode)
    {
        var section = new JsonObject();
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal)) section[key] = toNode(value);
        return section;
    }

    private void Load()
    {
        string text;
        if (Directory.Exists(FilePath))
        {
            LoadFailed("is a folder where the preferences file belongs");
            return;
        }
        try
        {
            if (!File.Exists(FilePath)) return;
            text = File.ReadAllText(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LoadFailed($"could not be read ({e.Message})");
            return;
        }

        try
        {
            var root = JsonNode.Parse(text) as JsonObject ?? throw new FormatException("the top level is not an object");
            ReadSection(root, IntsSection, _ints, e => e.GetInt32());
            ReadSection(root, FloatsSection, _floats, ReadFloat);
            ReadSection(root, StringsSection, _strings, e => e.GetString()!);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            DeleteAll();
            LoadFailed($"is corrupt ({e.Message})");
        }
    }

    private void LoadFailed(string reason)
    {
        _loadedCorrupt = true;
        Log.Warning($"The preferences file \"{FilePath}\" {reason}; using defaults, and the file is left as it is until preferences are saved.");
    }

    private static float ReadFloat(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.String)
        {
            return e.GetString() switch
            {
                "NaN" => float.NaN,
                "Infinity" => float.PositiveInfinity,
                "-Infinity" => float.NegativeInfinity,
                var s => throw new FormatException($"\"{s}\" is not a number"),
            };
        }
        // A number beyond float's range reads as infinity; only the named literals that Save writes stand for it.
        var value = e.GetSingle();
        return float.IsFinite(value)
            ? value
            : throw new FormatException(string.Create(CultureInfo.InvariantCulture, $"{e.GetRawText()} is out of a float's range"));
    }

    private static void ReadSection<T>(JsonObject root, string name, Dictionary<string, T> target, Func<JsonElement, T> read)
    {
        if (!root.TryGetPropertyValue(name, out var node) || node is null) return;
        if (node is not JsonObject section) throw new FormatException($"\"{name}\" is not an object");
        foreach (var (key, value) in section)
        {
            var element = value?.GetValue<JsonElement>() ?? throw new FormatException($"\"{name}.{key}\" is null");
            var expected = typeof(T) == typeof(string) ? JsonValueKind.String : JsonValueKind.Number;
            if (element.ValueKind != expected && !(typeof(T) == typeof(float) && element.ValueKind == JsonValueKind.String))
            {
                throw new FormatException(string.Create(CultureInfo.InvariantCulture, $"\"{name}.{key}\" is a {element.ValueKind}"));
            }
            target[key] = read(element);
        }
    }
}
