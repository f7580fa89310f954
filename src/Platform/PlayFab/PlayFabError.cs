namespace PlayFab;

/// <summary>Why a request failed: the server's error envelope, or an error raised by the client (no answer, time-out,
/// unreadable answer).</summary>
public sealed class PlayFabError
{
    /// <summary>The HTTP status of the answer; 0 when no answer arrived.</summary>
    public int HttpCode { get; init; }

    /// <summary>The HTTP status text, e.g. "BadRequest".</summary>
    public string? HttpStatus { get; init; }

    /// <summary>The error code; unknown numbers keep their numeric value.</summary>
    public PlayFabErrorCode Error { get; init; }

    /// <summary>The error's name as the server wrote it (or the code's name for client errors).</summary>
    public string ErrorName { get; init; } = "";

    /// <summary>Human-readable text.</summary>
    public string ErrorMessage { get; init; } = "";

    /// <summary>Per-field details, when the server sent any.</summary>
    public Dictionary<string, List<string>>? ErrorDetails { get; init; }

    /// <summary>One line with the code, name, message and details, for the log.</summary>
    public string GenerateErrorReport()
    {
        var details = ErrorDetails is { Count: > 0 }
            ? " " + string.Join("; ", ErrorDetails.Select(d => d.Key + ": " + string.Join(", ", d.Value)))
            : "";
        return $"{ErrorName} ({(int)Error}, HTTP {HttpCode}): {ErrorMessage}{details}";
    }

    internal static PlayFabError FromClient(PlayFabErrorCode code, string message, int httpCode = 0) =>
        new() { HttpCode = httpCode, Error = code, ErrorName = code.ToString(), ErrorMessage = message };

    /// <inheritdoc />
    public override string ToString() => GenerateErrorReport();
}
