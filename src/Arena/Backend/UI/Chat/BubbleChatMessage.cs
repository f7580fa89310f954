/*
 * Draws one chat message in a reusable bubble row and fits the row's height to what it holds.
 * Display first restores the sizes measured in OnCreated, then fills the row through DrawSystem or
 * DrawDefault, and lastly calls Resize, which needs the finished text to measure it. Since rows
 * are recycled, each drawing path sets the colours, name, date, body and avatar anew.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>
/// A message in a bubble under the sender's avatar, name and date: the player's own bubbles in their colour, a
/// system message in the system's; the bubble grows with its text, or holds a sticker's or an item's picture.
/// </summary>
public sealed class BubbleChatMessage : ChatMessageRow
{
    /// <summary>
    /// The hour has no leading zero and runs to 23, as in 9:07 or 21:07. Formatting with the
    /// invariant culture keeps the slashes the same on every device.
    /// </summary>
    public const string DateFormat = "MM/dd/yyyy H:mm";

    public Text? Body;
    public Text? Nickname;
    public Text? Date;
    public Image? Bubble;
    public AvatarDrawer? Avatar;
    public Image? SlotDrawer;
    public float SlotSize = 100f;
    public RectTransform? TextRect;
    public RectTransform? BubbleRect;
    public RectTransform? RootRect;
    public Vector2 DefaultTextSize;
    public Vector2 DefaultBubbleSize;
    public Vector2 DefaultRootSize;

    public override void Display(ChatMessage data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Message = data;
        // Resize adds to the current heights, so the defaults must be back first; otherwise a
        // recycled row would grow further with each long message.
        SetSize(TextRect, DefaultTextSize);
        SetSize(BubbleRect, DefaultBubbleSize);
        SetSize(RootRect, DefaultRootSize);
        SlotDrawer?.GameObject.SetActive(HasSlot(data));
        IsSlotRequest = false;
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

    protected override void OnCreated()
    {
        base.OnCreated();
        RootRect = (RectTransform)Transform;
        TextRect ??= Body?.Transform as RectTransform;
        BubbleRect ??= Bubble?.Transform as RectTransform;
        // Taken once, before any message has changed the row, because these are the sizes that
        // Display returns to.
        DefaultRootSize = RootRect.SizeDelta;
        DefaultTextSize = TextRect?.SizeDelta ?? Vector2.Zero;
        DefaultBubbleSize = BubbleRect?.SizeDelta ?? Vector2.Zero;
    }

    private void DrawDefault(ChatMessage data)
    {
        // ChatConfig must be set before a row is displayed.
        var config = ChatConfig!;
        // A recycled row may have drawn a system message before: every colour is set again.
        if (Body is not null)
        {
            Body.Color = config.BubbleTextColor;
        }
        if (Bubble is not null)
        {
            Bubble.Color = IsMine(data) ? config.OwnerBubbleColor : Color.White;
        }
        Avatar?.LoadProfileAvatar(data.Sender?.ProfileID ?? "", data.Sender?.Avatar);
        PopupTexts.Set(Nickname, ChatUtils.AddColorTag(SenderColor(data), data.Sender?.DisplayName));
        PopupTexts.Set(Date, config.ShowDate ? FormatDate(data.CreationDateUTC) : "");
        var body = new StringBuilder();
        // A deleted message shows only the italic notice; its tag and content are left out of the
        // body.
        if (data.State == MessageState.DELETED)
        {
            body.Append(ChatUtils.MarkAsItalic(ChatUtils.DeletedMessageText));
        }
        else
        {
            if (data.TaggedProfile is { } tagged)
            {
                body.Append(ChatUtils.AddColorTag(ChatUtils.MarkNickName(new StringBuilder(), tagged.DisplayName), ChatColorFactory.GetTagColor()));
            }
            if (data.ContentType == MessageContent.MESSAGE)
            {
                // A tagged name is followed by one space; without a tag the text starts at once.
                ChatUtils.AppendText(body.Length > 0 ? body.Append(' ') : body, data.ContentRawData);
            }
            else if (SlotDrawer is not null && HasSlot(data))
            {
                SlotDrawer.Sprite = SlotSprite(data);
            }
        }
        // For a sticker or an item the body holds just the tagged name, or nothing, which also
        // clears a recycled row's old text.
        PopupTexts.Set(Body, body.ToString());
    }

    private void DrawSystem(ChatMessage data)
    {
        var config = ChatConfig!;
        if (Body is not null)
        {
            Body.Color = config.BubbleTextColor;
        }
        if (Bubble is not null)
        {
            Bubble.Color = config.SystemBubbleColor;
        }
        PopupTexts.Set(Nickname, ChatUtils.SystemMessageTitle);
        PopupTexts.Set(Body, ChatUtils.MarkAsItalic(new StringBuilder(), data.ContentRawData).ToString());
        // A system message always says when it was sent, whatever the option.
        PopupTexts.Set(Date, FormatDate(data.CreationDateUTC));
        Avatar?.DisplayDefaultAvatar();
    }

    /// <summary>
    /// Picks the row's size from its content. A picture gives fixed sizes: with SlotSize 100 the
    /// picture is 100 by 100, the bubble 125 by 135 and the root 175 high, its width unchanged.
    /// Text makes the row grow only by what exceeds the default text height.
    /// </summary>
    private void Resize(ChatMessage data)
    {
        if (HasSlot(data))
        {
            SetSize(SlotDrawer?.Transform as RectTransform, new Vector2(SlotSize, SlotSize));
            SetSize(BubbleRect, new Vector2(SlotSize + 25, SlotSize + 35));
            if (RootRect is not null)
            {
                RootRect.SizeDelta = RootRect.SizeDelta with { Y = SlotSize + 35 + 40 };
            }
            return;
        }
        if (Body is null || TextRect is null)
        {
            return;
        }
        // Measured at the default width, since text wraps there and only the height may change.
        var preferred = Body.PreferredHeightAt(DefaultTextSize.X);
        TextRect.SizeDelta = TextRect.SizeDelta with { Y = MathF.Max(preferred, DefaultTextSize.Y) };
        // With a default height of 40, a text needing 100 gives 60 extra, added to bubble and root
        // alike, so the space around the text stays the same. A text needing 20 gives 0, and the
        // row keeps its default size.
        var extra = MathF.Max(0f, preferred - DefaultTextSize.Y);
        if (BubbleRect is not null)
        {
            BubbleRect.SizeDelta = new Vector2(DefaultBubbleSize.X, BubbleRect.SizeDelta.Y + extra);
        }
        if (RootRect is not null)
        {
            RootRect.SizeDelta = RootRect.SizeDelta with { Y = RootRect.SizeDelta.Y + extra };
        }
    }

    private static string FormatDate(DateTime utc) => DateUtils.ToLocal(utc).ToString(DateFormat, CultureInfo.InvariantCulture);

    private static void SetSize(RectTransform? rect, Vector2 size)
    {
        if (rect is not null)
        {
            rect.SizeDelta = size;
        }
    }
}
