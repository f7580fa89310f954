namespace PlayFab.Json;

/// <summary>Reads and writes the backend's records as JSON, members named exactly as the records' members.</summary>
public interface ISerializerPlugin
{
    /// <summary>The JSON text of <paramref name="value"/>.</summary>
    string SerializeObject(object? value);

    /// <summary>A <typeparamref name="T"/> read from <paramref name="json"/>; throws on text that is not JSON of it.</summary>
    T? DeserializeObject<T>(string json);

    /// <summary>An object of <paramref name="type"/> read from <paramref name="json"/>.</summary>
    object? DeserializeObject(string json, Type type);
}
