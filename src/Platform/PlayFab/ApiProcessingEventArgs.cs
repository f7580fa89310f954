namespace PlayFab;

/// <summary>Whether an <see cref="ApiProcessingEventArgs"/> reports a request going out or its answer.</summary>
public enum ApiProcessingEventType
{
    /// <summary>The request is about to be sent.</summary>
    Pre,
    /// <summary>The request has ended (answer, error or time-out), just before its callback.</summary>
    Post,
}

/// <summary>One request or answer as seen by the client's processing hook.</summary>
public sealed class ApiProcessingEventArgs
{
    /// <summary>The route, e.g. "/CloudScript/ExecuteFunction".</summary>
    public required string ApiEndpoint { get; init; }

    /// <summary>Request or answer.</summary>
    public required ApiProcessingEventType EventType { get; init; }

    /// <summary>The request record the caller passed.</summary>
    public required object Request { get; init; }

    /// <summary>The result record on a successful answer; null otherwise.</summary>
    public object? Result { get; init; }

    /// <summary>The error when the request failed; null otherwise.</summary>
    public PlayFabError? Error { get; init; }
}
