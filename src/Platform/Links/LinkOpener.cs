using Engine;

namespace Platform.Links;

/// <summary>
/// Opens web links in the desktop's browser and folders in its file manager (through "xdg-open"). Only absolute
/// http and https links are opened; anything else is refused with a warning in the log, since links also come
/// from downloaded posts.
/// </summary>
public sealed class LinkOpener
{
    private const string Opener = "xdg-open";

    private readonly IProcessLauncher _launcher;

    /// <param name="launcher">Starts the opener; the desktop's when null.</param>
    public LinkOpener(IProcessLauncher? launcher = null) => _launcher = launcher ?? new DesktopProcessLauncher();

    /// <summary>Opens an http or https link in the browser; false when refused or when the browser could not be started.</summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Refused to open \"{url}\": only http and https links are opened.");
            return false;
        }
        return _launcher.Start(Opener, [uri.AbsoluteUri]);
    }

    /// <summary>Opens an existing folder in the file manager; false when it is not a folder or could not be opened.</summary>
    public bool OpenFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || !Directory.Exists(path))
        {
            Log.Warning($"Refused to open \"{path}\": it is not an existing folder.");
            return false;
        }
        // An absolute path starts with "/", so the opener can never read it as an option.
        return _launcher.Start(Opener, [Path.GetFullPath(path)]);
    }
}
