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
    /// computer cars after it, each named from <paramref name="botNames"/> by the engine's shared random source.</summary>
    public static GameRequest Build(string sceneName, string equippedCarId, IReadOnlyList<string>? botNames = null)
    {
        botNames ??= QuickGameInitializer.DefaultBotNames;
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
        foreach (var car in OpponentCars)
        {
            entries.Add(new PlayerAuthRequest
            {
                PlayerID = Guid.NewGuid().ToString(),
                CarID = car,
                ControlType = PlayerControlType.AI,
                PlayerName = botNames[Rand.Range(0, botNames.Count)],
                SkinID = 0,
            });
        }
        return new GameRequest { NetworkType = GameNetworkType.SINGE_PLAYER, SceneName = sceneName, PlayerAuthList = entries.ToArray() };
    }
}
