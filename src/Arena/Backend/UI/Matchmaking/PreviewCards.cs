using Engine;
using Quor.Models;

namespace Quor.UI.Matchmaking;

/// <summary>Makes the player cards of the previews that build them afresh for every match.</summary>
internal static class PreviewCards
{
    /// <summary>Removes every card a previous match left under <paramref name="root"/>.</summary>
    public static void Clear(Transform root)
    {
        foreach (var child in root.Children.ToList())
        {
            // Hidden at once: the removal itself waits for the end of the frame, and the new cards are laid out now.
            child.GameObject.SetActive(false);
            EngineObject.Destroy(child.GameObject);
        }
    }

    /// <summary>One card under <paramref name="parent"/> per player, in order, each drawn from its profile.</summary>
    public static void Spawn(GameObject? template, Transform parent, IEnumerable<QuorMatchmakingPlayer> players)
    {
        if (template is null)
        {
            return;
        }
        foreach (var player in players)
        {
            var card = EngineObject.Instantiate(template, parent);
            card.SetActive(true);
            card.GetComponent<MatchmakingPreviewPlayer>()?.DrawUser(player);
        }
    }
}
