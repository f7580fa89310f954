namespace Engine;

/// <summary>Text that should hold JSON of a known shape does not; the message says where and why.</summary>
public sealed class DataFormatException : Exception
{
    /// <summary>An error with a message and the underlying cause.</summary>
    public DataFormatException(string message, Exception? innerException = null, string? filePath = null)
        : base(message, innerException) => FilePath = filePath;

    /// <summary>The file that was read, when the text came from one.</summary>
    public string? FilePath { get; }
}
