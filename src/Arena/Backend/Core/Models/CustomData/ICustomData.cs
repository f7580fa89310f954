namespace Quor.Models;

/// <summary>A record that carries an editor-defined custom-data record of the family <typeparamref name="TBase"/>,
/// named by its simple class name and stored as JSON or compressed JSON text.</summary>
public interface ICustomData<TBase> where TBase : QuorBaseCustomData
{
    /// <summary>The simple class name (no namespace) of the custom-data record.</summary>
    string? CustomDataClassName { get; set; }

    /// <summary>The custom-data record as JSON text, or as compressed text of that JSON.</summary>
    string? CustomRawData { get; set; }

    /// <summary>Whether <see cref="CustomRawData"/> holds compressed text.</summary>
    bool CompressCustomData { get; }

    /// <summary>The custom data read as <typeparamref name="T"/>; none when there is no raw data.</summary>
    /// <exception cref="InvalidDataException">The raw data is not (compressed) JSON of that shape.</exception>
    T? GetCustomData<T>() where T : TBase;
}
