namespace Platform.Http;

/// <summary>A failed request: its kind, a sentence for the log and, when the server answered, its status.</summary>
public sealed record HttpError(HttpErrorKind Kind, string Message, int? StatusCode = null)
{
    public override string ToString() => Message;
}
