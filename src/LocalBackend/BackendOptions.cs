using LocalBackend.Functions;

namespace LocalBackend;

/// <summary>How a backend instance is started.</summary>
internal sealed record BackendOptions
{
    /// <summary>The folder of the database file.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The addresses to listen on.</summary>
    public IReadOnlyList<string> Urls { get; init; } = ["http://127.0.0.1:5080"];

    /// <summary>Whether addresses other than loopback are allowed.</summary>
    public bool AllowRemote { get; init; }

    /// <summary>The roles of accounts by player id ("moderator", "server"); an account not listed has none.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Roles { get; init; } = new Dictionary<string, IReadOnlyList<string>>();

    /// <summary>Whether the backend is a program of its own: stopped by Ctrl+C and SIGTERM, logging to the console. A
    /// backend inside another program leaves the signals and the console (whose output may be that program's report)
    /// to it.</summary>
    public bool OwnsProcess { get; init; } = true;

    /// <summary>The clock sessions, invitations and task periods run on.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Adds functions beyond the built-in feature groups.</summary>
    public Action<FunctionTable>? ExtendFunctions { get; init; }
}
