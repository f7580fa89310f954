using Engine;
using Quor.Scriptable;

namespace Varno.Data;

/// <summary>The colours chat names are shown in; loaded from "ChatColors".</summary>
public sealed class ChatColors : QuorScriptable
{
    /// <summary>The table of colours, handed out in this order.</summary>
    public Color[] Colors = [];

    /// <inheritdoc />
    public override string ResourcePath => "ChatColors";
}
