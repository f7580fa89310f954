using Engine;
using Infrastructure.Models.Requests;
using Quor;
using Quor.Models;
using Varno.Logic.Gameplay.Debug;

namespace Varno.Logic.Gameplay;

/// <summary>The eight cars of a single-player arena match: the player's equipped car and seven computer cars with
/// nicknames drawn at random.</summary>
public static class MatchLineup
{
    /// <summary>Inventory category of cars.</summary>
    public const string CarsCategory = "cars";

    /// <summary>The computer cars, in spawn order.</summary>
    public static readonly string[] OpponentCars = ["sedan1", "sedan2", "sedan2", "sedan2", "car5", "sedan1", "sedan3"];

    /// <summary>The name of the human car in a match, whatever the profile's display name.</summary>
    public const string PlayerName = "Player";

    /// <summary>The item id of the first equipped car of the inventory; none when the read failed or no car is
    /// equipped.</summary>
    public static string? EquippedCarId(QuorGetInventoryResult? inventory)
    {
        if (inventory is not { IsSuccess: true })
        {
            return null;
        }
        return inventory.EquippedItems.FirstOrDefault(i => i.Category == CarsCategory)?.ItemID is { Length: > 0 } id ? id : null;
    }

    /// <summary>The equipped car of the signed-in player's inventory cache, read through the inventory module.</summary>
    public static string? EquippedCarId() => EquippedCarId(QuorModule.Get<QuorInventoryModule>().GetInventoryFromCache());

    /// <summary>The skin the human car starts with.</summary>
    public static int PlayerSkin(string carId) => carId == "muscle_1" ? 2 : 0;

    /// <summary>A single-player request for <paramref name="sceneName"/> with the human car first and the seven
    /// computer cars after it, named from <paramref name="botNames"/> by the engine's shared random source; no two
    /// share a name while the list has enough different names.</summary>
    public static GameRequest Build(string sceneName, string equippedCarId, IReadOnlyList<string>? botNames = null)
    {
        botNames ??= QuickGameInitializer.DefaultBotNames;
        var names = DrawNames(botNames, OpponentCars.Length);
        var entries = new List<PlayerAuthRequest>
        {
            new()
            {
                PlayerID = Guid.NewGuid().ToString(),
                CarID = equippedCarId,
                ControlType = PlayerControlType.PLAYER,
                PlayerName = PlayerName,
                SkinID = PlayerSkin(equippedCarId),
            },
        };
        for (var i = 0; i < OpponentCars.Length; i++)
        {
            entries.Add(new PlayerAuthRequest
            {
                PlayerID = Guid.NewGuid().ToString(),
                CarID = OpponentCars[i],
                ControlType = PlayerControlType.AI,
                PlayerName = names[i],
                SkinID = 0,
            });
        }
        return new GameRequest { NetworkType = GameNetworkType.SINGE_PLAYER, SceneName = sceneName, PlayerAuthList = entries.ToArray() };
    }

    /// <summary>
    /// <paramref name="count"/> names drawn uniformly from the different names of <paramref name="botNames"/> without
    /// putting one back, so two opponents never share a name; a list with fewer different names than cars starts
    /// over once all of them are used.
    /// </summary>
    public static string[] DrawNames(IReadOnlyList<string> botNames, int count)
    {
        ArgumentNullException.ThrowIfNull(botNames);
        var pool = new List<string>();
        var drawn = new string[count];
        var distinct = botNames.Distinct().ToArray();
        if (distinct.Length == 0)
        {
            throw new ArgumentException("The list of computer names is empty.", nameof(botNames));
        }
        for (var i = 0; i < count; i++)
        {
            if (pool.Count == 0)
            {
                pool.AddRange(distinct);
            }
            var pick = Rand.Range(0, pool.Count);
            drawn[i] = pool[pick];
            pool.RemoveAt(pick);
        }
        return drawn;
    }
}
