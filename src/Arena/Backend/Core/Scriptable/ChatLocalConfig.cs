using Engine;

namespace Quor.Scriptable;

/// <summary>Colours and options of the chat message widgets.</summary>
public sealed class ChatLocalConfig : QuorScriptable
{
    /// <summary>Messages show their date.</summary>
    public bool ShowDate;
    /// <summary>Every sender gets a colour from <see cref="ColorTable"/>.</summary>
    public bool UseUniqueColor;
    /// <summary>Colour of ordinary text.</summary>
    public Color DefaultTextColor;
    /// <summary>Colour of system messages.</summary>
    public Color SystemTextColor;
    /// <summary>Colour of bubble text.</summary>
    public Color BubbleTextColor;
    /// <summary>Colour of tags.</summary>
    public Color TagTextColor;
    /// <summary>Bubble colour of the player's own messages.</summary>
    public Color OwnerBubbleColor;
    /// <summary>Bubble colour of system messages.</summary>
    public Color SystemBubbleColor;
    /// <summary>Colours handed out to senders.</summary>
    public List<Color>? ColorTable;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/Core/ChatLocalConfig";
}
