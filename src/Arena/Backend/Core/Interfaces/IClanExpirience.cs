using Quor.Models;

namespace Quor;

/// <summary>A clan's experience and level.</summary>
public interface IClanExpirience
{
    /// <summary>Adds experience to the clan <paramref name="clanID"/>, which the signed-in player must be a member
    /// of; the callback gets the clan's level afterwards.</summary>
    void AddExpirienceToClan(string? clanID, int expToAdd, Action<QuorLevelDataResult>? result = null);

    /// <summary>The level of the clan <paramref name="clanID"/>.</summary>
    void GetClanLevelDetail(string? clanID, Action<QuorLevelDataResult>? result = null);
}
