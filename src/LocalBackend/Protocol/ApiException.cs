namespace LocalBackend.Protocol;

/// <summary>A refusal of a client-API request, answered with the error envelope and <see cref="HttpStatus"/>.</summary>
internal sealed class ApiException(int httpStatus, FabError error, string message, Dictionary<string, string[]>? details = null)
    : Exception(message)
{
    /// <summary>The HTTP status of the answer.</summary>
    public int HttpStatus { get; } = httpStatus;

    /// <summary>The protocol error.</summary>
    public FabError Error { get; } = error;

    /// <summary>Per-field details, if any.</summary>
    public Dictionary<string, string[]>? Details { get; } = details;

    /// <summary>A 400 refusal.</summary>
    public static ApiException BadRequest(FabError error, string message, Dictionary<string, string[]>? details = null) =>
        new(400, error, message, details);

    /// <summary>A 400 refusal naming the one field at fault.</summary>
    public static ApiException InvalidField(string field, string message) =>
        new(400, FabError.InvalidParams, message, new() { [field] = [message] });
}
