using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>The strip above the input that addresses the next message to a player; hidden, it addresses no one.</summary>
public sealed class ChatTagDrawer : Component
{
    public Text? DisplayNameLabel;
    public float WidthOfset = 30f;
    public LayoutElement? DrawerLayout;
    public string? TagProfileID;

    public void DrawTag(ChatMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        TagProfileID = member.ProfileID;
        if (DisplayNameLabel is null)
        {
            return;
        }
        DisplayNameLabel.Content = ChatUtils.AsText(member.DisplayName);
        if (DrawerLayout is not null)
        {
            DrawerLayout.PreferredWidth = DisplayNameLabel.PreferredWidth + WidthOfset;
        }
    }

    protected override void OnDisabled() => TagProfileID = null;
}
