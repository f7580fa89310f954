namespace WPNews;

/// <summary>One post of the news site's posts endpoint; members the game does not read are ignored.</summary>
public sealed class WPPost
{
    public int id;

    /// <summary>Shown as received.</summary>
    public string date = "";

    /// <summary>The post's web address.</summary>
    public string link = "";

    public WPContent title = new();
    public WPContent content = new();
    public WPContent excerpt = new();
    public int featured_media;
}
