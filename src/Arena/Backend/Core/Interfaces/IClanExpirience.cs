using Quor.Models;

namespace Quor;

/// <summary>A clan's experience and level.</summary>
public interface IClanExpirience
{
<<<<<<< HEAD
    /// <summary>Adds experience to a clan; its answer tells whether a new level was reached and what it paid.</summary>
    void AddExpirienceToClan(string clanID, int expToAdd, Action<QuorLevelDataResult>? callback);
    /// <summary>A clan's level.</summary>
    void GetClanLevelDetail(string clanID, Action<QuorLevelDataResult>? callback);
=======
    /// <summary>Adds experience to the clan <paramref name="clanID"/>, which the signed-in player must be a member
    /// of; the callback gets the clan's level afterwards.</summary>
    void AddExpirienceToClan(string? clanID, int expToAdd, Action<QuorLevelDataResult>? result = null);

    /// <summary>The level of the clan <paramref name="clanID"/>.</summary>
    void GetClanLevelDetail(string? clanID, Action<QuorLevelDataResult>? result = null);
>>>>>>> main
}
