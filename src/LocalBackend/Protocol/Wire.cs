using System.Net;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LocalBackend.Protocol;

/// <summary>Reading request bodies and writing the answer envelope of the client protocol: {code, status, data} on
/// success, {code, status, error, errorCode, errorMessage, errorDetails} on failure.</summary>
internal static class Wire
{
    /// <summary>Largest request body accepted.</summary>
    public const long MaxBodyBytes = 1 << 20;

    /// <summary>The JSON form of every record: members named as declared, absent values left out, enumerations as numbers.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = null,
        PropertyNameCaseInsensitive = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        MaxDepth = 64,
        // Answers go to game clients, never into HTML, so '+' and the like need no escaping.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The body read as <typeparamref name="T"/>; a body that is not a JSON object of it is refused with 400.</summary>
    public static async Task<T> ReadAsync<T>(HttpContext context) where T : class
    {
        if (!context.Request.HasJsonContentType())
            throw ApiException.BadRequest(FabError.InvalidContentType, "The request body must be JSON (Content-Type: application/json).");
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(context.Request.Body, Json, context.RequestAborted)
                ?? throw ApiException.BadRequest(FabError.InvalidRequest, "The request body is empty.");
        }
        catch (JsonException e)
        {
            var where = e.Path is { Length: > 1 } path ? $" at {path}" : "";
            throw ApiException.BadRequest(FabError.InvalidRequest, $"The request body is not a valid request{where}.");
        }
    }

    /// <summary>Writes the success envelope around <paramref name="data"/>.</summary>
    public static Task WriteOkAsync(HttpContext context, object data)
    {
        context.Response.StatusCode = 200;
        return context.Response.WriteAsJsonAsync(new SuccessEnvelope(200, "OK", data), Json, context.RequestAborted);
    }

    /// <summary>Writes the error envelope.</summary>
    public static Task WriteErrorAsync(HttpContext context, int httpStatus, FabError error, string message, Dictionary<string, string[]>? details = null)
    {
        context.Response.StatusCode = httpStatus;
        var status = Enum.IsDefined(typeof(HttpStatusCode), httpStatus) ? ((HttpStatusCode)httpStatus).ToString() : httpStatus.ToString(CultureInfo.InvariantCulture);
        return context.Response.WriteAsJsonAsync(new ErrorEnvelope(httpStatus, status, error.Name, error.Code, message, details), Json);
    }

    private sealed record SuccessEnvelope(
        [property: JsonPropertyName("code")] int Code,
        [property: JsonPropertyName("status")] string Status,
        [property: JsonPropertyName("data")] object Data);

    private sealed record ErrorEnvelope(
        [property: JsonPropertyName("code")] int Code,
        [property: JsonPropertyName("status")] string Status,
        [property: JsonPropertyName("error")] string Error,
        [property: JsonPropertyName("errorCode")] int ErrorCode,
        [property: JsonPropertyName("errorMessage")] string ErrorMessage,
        [property: JsonPropertyName("errorDetails")] Dictionary<string, string[]>? ErrorDetails);
}
