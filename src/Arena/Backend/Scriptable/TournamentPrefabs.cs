namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/TournamentPrefabs".</summary>
public sealed class TournamentPrefabs : QuorScriptable
{
    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/TournamentPrefabs";
}
