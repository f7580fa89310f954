/*
 * Fills the detail view of one event and returns to the list through the caller's action.
 * EventsWindow makes the view visible, then calls Draw with the action that OnBackHandler runs
 * later.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>The detail view of one event, shown in place of the list.</summary>
public class EventDetailDrawer : Component
{
    public Image? Icon;
    public Text? DisplayName;
    public Text? Description;
    public Action? BackAction;

    public void Draw(QuorEvent data, Action backAction)
    {
        ArgumentNullException.ThrowIfNull(data);
        BackAction = backAction;
        if (Icon is not null)
        {
            var sprite = AvatarUtils.GetIconSprite(data);
            Icon.Sprite = sprite;
            // Without a sprite the image object is hidden; a later event that has one shows it
            // again.
            Icon.GameObject.SetActive(sprite is not null);
        }
        if (DisplayName is not null)
        {
            DisplayName.Content = data.DisplayName ?? "";
        }
        if (Description is not null)
        {
            Description.Content = data.Description ?? "";
        }
    }

    /// <summary>The back button.</summary>
    public void OnBackHandler() => BackAction?.Invoke();
}
