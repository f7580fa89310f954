using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.UI;

namespace Quor.Examples;

/// <summary>
/// The designers' test screen: adds experience to the signed-in profile and to its clan, and returns to the lobby.
/// The leaderboard and time fields are read but not acted on yet.
/// </summary>
public class ExampleExecuter : Component
{
    /// <summary>The scene the back button returns to.</summary>
    public string LobbyScene = "Lobby";

    public InputField? ExpInput, ClanExpInput, LeaderboardInput, TournamentsInput, TimeInput;

    [NotAuthored] public QuorProfileModule? Profile;
    [NotAuthored] public QuorClanModule? Clan;
    [NotAuthored] public QuorLeaderboardModule? Leaderboard;

    /// <summary>The signed-in profile when the screen opened.</summary>
    [NotAuthored] public string PlayerID = "";

    protected override void OnCreated()
    {
        Profile = QuorModule.Get<QuorProfileModule>();
        Leaderboard = QuorModule.Get<QuorLeaderboardModule>();
        Clan = QuorModule.Get<QuorClanModule>();
        PlayerID = Profile.ProfileID;
    }

    public void BackToLobby() => Runtime.Current.Scenes.Load(LobbyScene);

    public void AddExpPoints()
    {
        if (ReadNumber(ExpInput) is { } amount)
        {
            Profile?.AddExpirienceToProfile(amount, ShowOutcome);
        }
    }

    public void AddClanExpPoints()
    {
        if (ReadNumber(ClanExpInput) is { } amount && Profile is { } profile)
        {
            Clan?.AddExpirienceToClan(profile.ClanID, amount, ShowOutcome);
        }
    }

    public void AddClanLeaderboardPoint() => ReadNumber(LeaderboardInput);

    public void AddTimeOffset() => ReadNumber(TimeInput);

    private static int? ReadNumber(InputField? field) => ReadNumber(field?.Text);

    /// <summary>The text as a decimal int32, or none when it is not one.</summary>
    public static int? ReadNumber(string? text)
        => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static void ShowOutcome(QuorLevelDataResult result)
    {
        var popups = new PopupViewer();
        if (result.IsSuccess)
        {
            popups.ShowSimplePopup(new PopupRequest { Title = "Success", Body = "You are successful add exp points" });
        }
        else
        {
            popups.ShowFabError(result.Error);
        }
    }
}
