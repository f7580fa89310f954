namespace Platform.Links;

/// <summary>Starts a desktop program with its arguments passed as they are, never through a shell.</summary>
public interface IProcessLauncher
{
    /// <summary>Starts <paramref name="program"/>; false (with the reason logged) when it could not be started.</summary>
    bool Start(string program, IReadOnlyList<string> arguments);
}
