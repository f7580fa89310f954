using Infrastructure.Models;

namespace Varno.Logic.Gameplay;

/// <summary>The outcome of a decided match as the human player sees it.</summary>
public sealed class EndGameResult
{
    /// <summary>The winner is the human car.</summary>
    public bool IsSuccess;
    /// <summary>The human car's score.</summary>
    public int Score;
    /// <summary>Experience granted for the match.</summary>
    public int Exp;
    /// <summary>Credits granted for the match.</summary>
    public int Credits;
    /// <summary>Every car's score, in ascending order of score (equal scores in match order).</summary>
    public OrderedDictionary<PlayerActor, int> Scoreboard = new();
    /// <summary>The winning car.</summary>
    public PlayerActor? Winner;
    /// <summary>3 when the human car won, else 0.</summary>
    public int Stars;
}
