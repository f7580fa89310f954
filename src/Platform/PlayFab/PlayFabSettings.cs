namespace PlayFab;

/// <summary>Where the client sends its requests and how long it waits for an answer.</summary>
public sealed class PlayFabSettings
{
    /// <summary>The server address that means the backend hosted inside the game's own process.</summary>
    public const string LocalServerAddress = BackendAddress.Local;

    /// <summary>The title the requests belong to; sent with every login, registration and recovery request.</summary>
    public string TitleId { get; set; } = "";

    /// <summary>"local" (the in-process backend at <see cref="LocalBackendUrl"/>), or the absolute URL of a backend.
    /// Empty means the title's own hosted address derived from <see cref="TitleId"/>.</summary>
    public string ServerAddress { get; set; } = LocalServerAddress;

    /// <summary>The address the in-process backend is listening on; set by whoever starts it.</summary>
    public Uri? LocalBackendUrl { get; set; }

    /// <summary>How long one request may take before it fails with a time-out.</summary>
    public TimeSpan RequestTimeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Supplies the device identifier the device login sends; read afresh on every use.</summary>
    public Func<string>? DeviceIdProvider { get; set; }

    /// <summary>The base address requests go to, or null with the reason when none can be formed.</summary>
    public Uri? ResolveBaseUrl(out string? problem)
    {
        problem = null;
        if (BackendAddress.IsLocal(ServerAddress))
        {
            if (LocalBackendUrl is null)
                problem = "The local backend is not running.";
            return LocalBackendUrl;
        }
        if (string.IsNullOrWhiteSpace(ServerAddress))
        {
            if (string.IsNullOrWhiteSpace(TitleId))
            {
                problem = "Neither a server address nor a title id is configured.";
                return null;
            }
            return new Uri($"https://{TitleId}.playfabapi.com/");
        }
        // A refused address leaves baseUrl null and says why in problem.
        _ = BackendAddress.TryParse(ServerAddress, out var baseUrl, out problem);
        return baseUrl;
    }
}
