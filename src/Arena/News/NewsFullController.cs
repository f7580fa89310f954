/*
 * Fills the full view's title and body from a post, skipping a text widget that is not set.
 */
using Engine;
using Engine.UI;

namespace WPNews;

/// <summary>One news post in full, inside the game.</summary>
public class NewsFullController : Component
{
    public Text? titleText, contentText;

    public void DisplayFullNews(WPPost post)
    {
        if (titleText is not null)
        {
            titleText.Content = NewsText.Show(NewsText.Decode(post.title.rendered));
        }
        if (contentText is not null)
        {
            // Tags go before decoding; the other way round, a written "&lt;b&gt;" would become a
            // tag and be removed.
            contentText.Content = NewsText.Show(NewsText.Decode(RemoveHtmlTags(post.content.rendered)));
        }
    }

    public string RemoveHtmlTags(string text) => NewsText.RemoveTags(text);
}
