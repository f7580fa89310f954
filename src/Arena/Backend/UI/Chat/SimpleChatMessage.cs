/*
 * Draws a chat message as one line of tagged text and sizes its row to fit. Display stores the
 * message, switches the slot, fills the body by the system or the default path, and calls Resize
 * last, because Resize measures the text just written. OnCreated records the sizes of the row and
 * its parent, which Resize uses at each drawing. The base class handles clicks and the long press,
 * and calls Display again after an edit or deletion.
 */
using System.Numerics;
using System.Text;
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>
/// A message on one line: the bracketed sender name (its clickable area sized to it), the time when dates are shown,
/// the tagged player, then the text, all in the sender's colour; a sticker or an item is pictured right after the line.
/// </summary>
public sealed class SimpleChatMessage : ChatMessageRow
{
    public Text? Body;
    public RectTransform? ClickableArea;
    public Image? SlotDrawer;
    public float StickerSize = 50f;
    public float ItemSize = 100f;
    public RectTransform? RectTransform;
    public Vector2 DefaultSize;
    public RectTransform? Parent;
    public Vector2 ParentSize;

    public override void Display(ChatMessage data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Message = data;
        // Set both ways, because a pooled row may have shown a sticker for its previous message.
        SlotDrawer?.GameObject.SetActive(HasSlot(data));
        if (data.Target == ChatTarget.SYSTEM)
        {
            DrawSystem(data);
        }
        else
        {
            DrawDefault(data);
        }
        Resize(data);
    }

    /// <summary>The body text of a message as this row draws it.</summary>
    private string BodyText(ChatMessage data)
    {
        // Filled in by the base class's OnCreated, so a row must be created before it is
        // displayed.
        var config = ChatConfig!;
        var line = new StringBuilder();
        if (data.Target == ChatTarget.SYSTEM)
        {
            ChatUtils.MarkNickName(line, ChatUtils.SystemMessageTitle);
            if (config.ShowDate)
            {
                line.Append(ChatUtils.MarkDate(data.CreationDateUTC));
            }
            ChatUtils.MarkAsItalic(line.Append(' '), data.ContentRawData);
            return ChatUtils.AddColorTag(line, config.SystemTextColor).ToString();
        }
        ChatUtils.MarkNickName(line, data.Sender?.DisplayName);
        if (config.ShowDate)
        {
            line.Append(ChatUtils.MarkDate(data.CreationDateUTC));
        }
        if (data.TaggedProfile is { } tagged)
        {
            // The tagged name gets its own colour first and then sits inside the line, which takes
            // the sender's colour as a whole at the end.
            line.Append(ChatUtils.AddColorTag(ChatUtils.MarkNickName(new StringBuilder(), tagged.DisplayName), ChatColorFactory.GetTagColor()));
        }
        line.Append(' ');
        // Checked before the content type, so a deleted message shows the note in place of its
        // text. A sticker or an item that still exists adds no text here; the slot pictures it.
        if (data.State == MessageState.DELETED)
        {
            line.Append(ChatUtils.MarkAsItalic(ChatUtils.DeletedMessageText));
        }
        else if (data.ContentType == MessageContent.MESSAGE)
        {
            ChatUtils.AppendText(line, data.ContentRawData);
        }
        return ChatUtils.AddColorTag(line, SenderColor(data)).ToString();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        RectTransform = (RectTransform)Transform;
        DefaultSize = RectTransform.SizeDelta;
        Parent = Transform.Parent as RectTransform;
        // Without a RectTransform as parent, the row's own size stands in.
        ParentSize = Parent?.Rect.Size ?? DefaultSize;
    }

    private void DrawDefault(ChatMessage data)
    {
        if (Body is null)
        {
            return;
        }
        // The name alone first: the clickable area takes its width.
        Body.Content = ChatUtils.AddColorTag(ChatUtils.MarkNickName(new StringBuilder(), data.Sender?.DisplayName), SenderColor(data)).ToString();
        if (ClickableArea is not null)
        {
            ClickableArea.SizeDelta = ClickableArea.SizeDelta with { X = Body.PreferredWidth };
        }
        Body.Content = BodyText(data);
        if (SlotDrawer is not null && HasSlot(data))
        {
            SlotDrawer.Sprite = SlotSprite(data);
        }
    }

    private void DrawSystem(ChatMessage data)
    {
        if (Body is not null)
        {
            Body.Content = BodyText(data);
        }
    }

    private void Resize(ChatMessage data)
    {
        if (RectTransform is null || Body is null)
        {
            return;
        }
        // The parent's width wins; the row's own width serves while the parent measured zero. With
        // a parent 400 wide and a default height of 40, text 70 high gives a row of 400 by 70, and
        // text 25 high keeps 40.
        var width = ParentSize.X > 0 ? ParentSize.X : DefaultSize.X;
        if (HasSlot(data) && SlotDrawer is not null)
        {
            var side = data.ContentType == MessageContent.STICKER ? StickerSize : ItemSize;
            var slot = (RectTransform)SlotDrawer.Transform;
            slot.SizeDelta = new Vector2(side, side);
            // The body already holds the full line, so its preferred width is where the text ends.
            // The row then takes the slot's side as its height: 50 for a sticker and 100 for an
            // item by default.
            slot.AnchoredPosition = slot.AnchoredPosition with { X = Body.PreferredWidth };
            RectTransform.SizeDelta = new Vector2(width, side);
            return;
        }
        RectTransform.SizeDelta = new Vector2(width, MathF.Max(Body.PreferredHeightAt(width), DefaultSize.Y));
    }
}
