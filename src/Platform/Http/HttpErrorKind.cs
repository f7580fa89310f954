namespace Platform.Http;

/// <summary>Why a request failed.</summary>
public enum HttpErrorKind
{
    /// <summary>The address is not allowed: only https, or http to a loopback address.</summary>
    Refused = 0,

    /// <summary>No complete answer arrived within the time-out.</summary>
    Timeout = 1,

    /// <summary>The caller cancelled the request.</summary>
    Cancelled = 2,

    /// <summary>The answer was larger than the size cap.</summary>
    TooLarge = 3,

    /// <summary>The server could not be reached or the connection broke.</summary>
    Network = 4,

    /// <summary>The server answered with a status other than success.</summary>
    Status = 5,

    /// <summary>The answer arrived but is not what was asked for (for instance not a picture).</summary>
    Decode = 6,
}
