using System.Globalization;
using Engine;
using Engine.UI;
using Varno.Logic.Gameplay;

namespace Varno.Logic.UI;

/// <summary>The result window: win or lose, stars, score, the granted experience and credits, and Continue.</summary>
public sealed class GameEndUI : Component
{
    /// <summary>The star objects; at most three are shown.</summary>
    public GameObject[] Stars = [];
    public GameObject? WinLabel;
    public GameObject? LoseLabel;
    public Text? ScoreLabel;
    public Text? ResultLabel;
    public Text? ExpLabel;
    public Text? CreditsLabel;
    /// <summary>A line shown when a reward could not be granted.</summary>
    public Text? GrantFailedLabel;
    /// <summary>The Continue button.</summary>
    public Button? ContinueButton;
    public string WinText = "You win!";
    public string LoseText = "You're out.";

    /// <summary>What Continue does.</summary>
    public Action? NextAction { get; private set; }

    /// <summary>Shows <paramref name="result"/>; Continue will call <paramref name="nextAction"/>.</summary>
    public void Show(EndGameResult result, Action? nextAction)
    {
        ArgumentNullException.ThrowIfNull(result);
        NextAction = nextAction;
        if (ResultLabel is not null)
        {
            ResultLabel.Content = result.IsSuccess ? WinText : LoseText;
        }
        WinLabel?.SetActive(result.IsSuccess);
        LoseLabel?.SetActive(!result.IsSuccess);
        Write(ScoreLabel, result.Score);
        Write(ExpLabel, result.Exp);
        Write(CreditsLabel, result.Credits);
        foreach (var star in Stars)
        {
            star.SetActive(false);
        }
        for (var i = 0; i < Math.Min(result.Stars, Stars.Length); i++)
        {
            Stars[i].SetActive(true);
        }
        GrantFailedLabel?.GameObject.SetActive(false);
    }

    /// <summary>Adds the plain line that a reward was not granted.</summary>
    public void ShowGrantFailed(string message)
    {
        if (GrantFailedLabel is null)
        {
            return;
        }
        GrantFailedLabel.Content = message;
        GrantFailedLabel.GameObject.SetActive(true);
    }

    /// <summary>Bound to the Continue button.</summary>
    public void OnContinue() => NextAction?.Invoke();

    /// <inheritdoc />
    protected override void OnCreated() => ContinueButton?.OnClick.AddListener(OnContinue);

    private static void Write(Text? label, int value)
    {
        if (label is not null)
        {
            label.Content = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
