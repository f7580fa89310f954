namespace LocalBackend;

/// <summary>The backend's stored data cannot be opened: the database or its key is damaged, unreadable, from a newer
/// version, or not the files they should be. Nothing has been changed on disk.</summary>
public sealed class BackendDataException : Exception
{
    public BackendDataException(string dataDirectory, string reason, Exception? inner = null)
        : base($"The backend data in \"{dataDirectory}\" cannot be opened: {reason}", inner)
    {
        DataDirectory = dataDirectory;
        Reason = reason;
    }

    /// <summary>The data folder that was being opened.</summary>
    public string DataDirectory { get; }

    /// <summary>What is wrong, in one sentence.</summary>
    public string Reason { get; }
}
