using Quor.Models;

namespace Quor;

/// <summary>A clan's experience and level.</summary>
public interface IClanExpirience
{
    /// <summary>Adds experience to a clan; its answer tells whether a new level was reached and what it paid.</summary>
    void AddExpirienceToClan(string clanID, int expToAdd, Action<QuorLevelDataResult>? callback);
    /// <summary>A clan's level.</summary>
    void GetClanLevelDetail(string clanID, Action<QuorLevelDataResult>? callback);
}
