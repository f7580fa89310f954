using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/ChatPrefabs".</summary>
public sealed class ChatPrefabs : QuorScriptable
{
    /// <summary>Template of the ChatWindow window part.</summary>
    public GameObject? ChatWindow;
    /// <summary>Template of the SimpleChatMessage window part.</summary>
    public GameObject? SimpleChatMessage;
    /// <summary>Template of the BubbleChatMessage window part.</summary>
    public GameObject? BubbleChatMessage;
    /// <summary>Template of the ClanChatMessage window part.</summary>
    public GameObject? ClanChatMessage;
    /// <summary>Template of the SimpleChatView window part.</summary>
    public GameObject? SimpleChatView;
    /// <summary>Template of the StickerSlot window part.</summary>
    public GameObject? StickerSlot;
    /// <summary>Template of the ItemSlot window part.</summary>
    public GameObject? ItemSlot;
    /// <summary>Template of the DialogSlot window part.</summary>
    public GameObject? DialogSlot;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/ChatPrefabs";
}
