namespace Quor.Models;

/// <summary>Experience to add to a battle pass.</summary>
public sealed class FunctionAddPassExpRequest : FunctionBattlePassRequest
{
    /// <summary>The exp to add.</summary>
    public int ExpToAdd;
}
