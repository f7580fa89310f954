namespace Varno.Logic.Gameplay;

/// <summary>The names of a match's rewards, as the result window and the reports word them.</summary>
public static class RewardNames
{
    public const string Experience = "experience";
    public const string Credits = "credits";
    public const string ClanExperience = "clan experience";
}
