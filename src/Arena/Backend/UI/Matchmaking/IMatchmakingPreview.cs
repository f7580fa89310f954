using Quor.Models;

namespace Quor.UI.Matchmaking;

/// <summary>A window that shows the players of a found match.</summary>
public interface IMatchmakingPreview
{
    void Draw(QuorStartMatchResult result);
}
