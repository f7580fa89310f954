using Engine;
using Quor.Models;

namespace Quor.UI;

/// <summary>Chooses and shows the preview window that suits a queue's matches.</summary>
public interface IMatchmakingFactory
{
    /// <summary>The preview window shown for a match of <paramref name="queue"/>, or none for a mode without one.</summary>
    GameObject? SpawnMatchmakingResult(QuorMatchmakingQueue? queue);
}
