namespace Quor.Models;

/// <summary>Reads the raw custom data of a record as a typed record.</summary>
public static class CustomDataReader
{
    /// <summary><paramref name="raw"/> read as <typeparamref name="T"/>, from compressed text when
    /// <paramref name="compressed"/>; none for absent or empty raw data.</summary>
    /// <exception cref="InvalidDataException">The raw data is not (compressed) JSON of that shape.</exception>
    public static T? Read<T>(string? raw, bool compressed) where T : class
    {
        if (string.IsNullOrEmpty(raw))
        {
            return null;
        }
        return compressed ? JsonPlugin.FromJsonDecompress<T>(raw) : JsonPlugin.FromJson<T>(raw);
    }
}
