using System.Globalization;
using System.Text;
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Quor.Utils;

/// <summary>
/// Rich-text pieces of the chat. The nickname and colour builders escape the text they wrap, so a player's name or
/// message shows exactly as written and can never open a tag of its own; the chat windows build on these.
/// </summary>
public static class ChatUtils
{
    public const string DateFormat = "HH:mm:ss";
    public const int DefaultBanHours = 3;
    public const string DefaultBanReason = "Chat rule violation";
    public const string SystemMessageTitle = "System";
    public const string DeletedMessageText = "This message has been deleted";
    public const string ClaimItemTitle = "Success";

    /// <summary>"[<b>name</b>]".</summary>
    public static string MarkNickName(string? name) => "[<b>" + RichText.Escape(name) + "</b>]";

    /// <summary>Appends "[<b>name</b>]".</summary>
    public static StringBuilder MarkNickName(StringBuilder builder, string? name) =>
        builder.Append("[<b>").Append(RichText.Escape(name)).Append("</b>]");

    /// <summary>"<i>text</i>".</summary>
    public static string MarkAsItalic(string text) => "<i>" + text + "</i>";

    /// <summary>Appends outside text (a message, a name) in italics, shown as written.</summary>
    public static StringBuilder MarkAsItalic(StringBuilder builder, string? text) =>
        builder.Append("<i>").Append(RichText.Escape(text)).Append("</i>");

    /// <summary>Appends outside text (a message, a name), shown as written.</summary>
    public static StringBuilder AppendText(StringBuilder builder, string? text) => builder.Append(RichText.Escape(text));

    /// <summary>Outside text (a name) as rich text that shows it as written.</summary>
    public static string AsText(string? text) => RichText.Escape(text);

    /// <summary>"[<b>HH:mm:ss</b>]" of the date in local time.</summary>
    public static string MarkDate(DateTime date) =>
        "[<b>" + DateUtils.ToLocal(date).ToString(DateFormat, CultureInfo.InvariantCulture) + "</b>]";

    /// <summary>The text in the colour.</summary>
    public static string AddColorTag(Color color, string? text) =>
        string.Format(CultureInfo.InvariantCulture, "<color=#{0}>{1}</color>", color.ToHtmlRgb(), RichText.Escape(text));

    /// <summary>Puts the builder's whole text, built of escaped pieces, into the colour.</summary>
    public static StringBuilder AddColorTag(StringBuilder builder, Color color) =>
        builder.Insert(0, string.Format(CultureInfo.InvariantCulture, "<color=#{0}>", color.ToHtmlRgb())).Append("</color>");

    /// <summary>The player's own text in orange.</summary>
    public static string MarkAsMine(string text) => "<color=orange>" + text + "</color>";

    /// <summary>The bubble colour of the player's own messages.</summary>
    public static Color GetMineBubbleColor() => new(159f / 255f, 1f, 150f / 255f, 1f);

    /// <summary>
    /// Opens a chat in the simple chat window: a window already made is hidden first, which disposes the chat it had
    /// bound, then shown again and bound to <paramref name="chat"/>.
    /// </summary>
    public static void ShowSimpleChat(IChat chat)
    {
        ArgumentNullException.ThrowIfNull(chat);
        if (QuorScriptable.Get<ChatPrefabs>().SimpleChatView is not { } template)
        {
            Log.Warning("No simple chat window template.");
            return;
        }
        if (UIView.GetInstance(template) is not null)
        {
            UIView.HideWindow(template);
        }
        UIView.ShowWindow(template).GetComponentInChildren<ChatView>(includeInactive: true)?.Init(chat);
    }

    /// <summary>The sticker a message carries; none when it carries none or it cannot be read.</summary>
    public static ChatSticker? GetSticker(ChatMessage message)
    {
        if (string.IsNullOrEmpty(message.ContentRawData))
        {
            return null;
        }
        try
        {
            return JsonPlugin.FromJson<ChatSticker>(message.ContentRawData);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The inventory item a message carries; none when it carries none or it cannot be read.</summary>
    public static QuorInventoryItem? GetItem(ChatMessage message)
    {
        if (string.IsNullOrEmpty(message.ContentRawData))
        {
            return null;
        }
        try
        {
            return JsonPlugin.FromJson<PlayFab.ClientModels.ItemInstance>(message.ContentRawData) is { } instance
                ? PlayfabUtils.ToQuorInventoryItem(instance)
                : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
