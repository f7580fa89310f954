namespace Quor.Models;

/// <summary>A scripted task event run by the backend: its type and the JSON of its content record.</summary>
public class TaskEvent
{
    /// <summary>What the event does.</summary>
    public TaskEventType EventType;
    /// <summary>The JSON of the event's content record.</summary>
    public string? ContentBodyRaw;

    /// <summary><see cref="ContentBodyRaw"/>, or "{}" when it is absent or empty.</summary>
    public string GetRawData() => string.IsNullOrEmpty(ContentBodyRaw) ? JsonPlugin.EMPTY_JSON : ContentBodyRaw;

    /// <summary>Stores the plain JSON of <paramref name="data"/> as the content.</summary>
    public void SaveContent(object? data) => ContentBodyRaw = JsonPlugin.ToJson(data);

    /// <summary>The content read as <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidDataException">The content is not JSON of that shape.</exception>
    public T? GetContent<T>() => JsonPlugin.FromJson<T>(GetRawData());
}
