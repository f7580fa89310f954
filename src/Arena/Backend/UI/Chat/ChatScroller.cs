using System.Collections;
using Engine;
using Engine.UI;
using Quor.Models;

namespace Quor.Core;

/// <summary>
/// The pooled message list of a chat view: it keeps the newest messages and scrolls itself to a position, moving the
/// pool forward on the way down so that the newest end is what the rows show when it gets there.
/// </summary>
public sealed class ChatScroller : PreloadScroller<ChatMessage>
{
    private const float Tolerance = 0.001f;

    private Routine? scrolling;

    /// <summary>Normalized scroll positions per second.</summary>
    public float AutoScrollSpeed = 10f;

    public override float DeltaToPreload => 0.7f;

    public Transform GetContentRoot() => Root ?? Transform;

    /// <summary>Appends a message (a full list drops its oldest) and scrolls to the newest end.</summary>
    public void PushNewMessage(ChatMessage message)
    {
        PushNew(message);
        SetScrollPosition(0f);
    }

    /// <summary>Puts a changed message (edited or deleted) in place of the one with its id.</summary>
    public void ReplaceMessage(ChatMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        var index = List.FindIndex(m => string.Equals(m.MessageID, message.MessageID, StringComparison.Ordinal));
        if (index >= 0)
        {
            List[index] = message;
        }
    }

    /// <summary>Scrolls down to <paramref name="position"/> over the next frames; a new call replaces a running one.</summary>
    public void SetScrollPosition(float position)
    {
        StopRoutine(scrolling);
        scrolling = StartRoutine(ScrollTo(position));
    }

    private IEnumerator ScrollTo(float position)
    {
        yield return new WaitUntil(() => Scroll is not null);
        yield return WaitForEndOfFrame.Instance;
        var view = Scroll!;
        var extending = NeedToExtend;
        while (view.VerticalNormalizedPosition > position + Tolerance)
        {
            view.VerticalNormalizedPosition = MathF.Max(position, view.VerticalNormalizedPosition - AutoScrollSpeed * Time.Delta);
            yield return null;
            if (extending)
            {
                MoveNext();
                // The pool has reached the list's end once the last row shows the last message.
                extending = PoolIndex + PoolCount < List.Count;
            }
        }
        if (view.Content is { } content)
        {
            LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        }
        scrolling = null;
    }
}
