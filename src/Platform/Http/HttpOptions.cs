using Platform.Imaging;

namespace Platform.Http;

/// <summary>The limits every request of an <see cref="HttpService"/> keeps.</summary>
public sealed record HttpOptions
{
    /// <summary>Time from sending a request to the last byte of its answer, redirects included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>The largest answer body accepted, in bytes.</summary>
    public long MaxBytes { get; init; } = 8L * 1024 * 1024;

    /// <summary>How many redirects a request follows; each new address must pass the address rule too.</summary>
    public int MaxRedirects { get; init; } = 5;

    /// <summary>The largest picture decoded, in pixels.</summary>
    public long MaxImagePixels { get; init; } = ImageDecoder.DefaultMaxPixels;
}
