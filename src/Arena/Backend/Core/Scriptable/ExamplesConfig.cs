namespace Quor.Scriptable;

/// <summary>Settings of the example screens.</summary>
public sealed class ExamplesConfig : QuorScriptable
{
    /// <summary>Resource path of the default clan avatar picture.</summary>
    public string? DefaultClanAvatar;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/Core/ExamplesConfig";
}
