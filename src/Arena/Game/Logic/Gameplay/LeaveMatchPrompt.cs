using Engine;
using Engine.Input;
using Quor.Scriptable;
using Quor.UI;

namespace Varno.Logic.Gameplay;

/// <summary>
/// The Escape key of a running match: it asks whether the player wants to leave, in the theme's yes/no popup; yes
/// leaves (<see cref="Game.Leave"/>), no or Escape again closes the question and the match goes on. Once the match
/// is decided the key does nothing and an open question is closed.
/// </summary>
public sealed class LeaveMatchPrompt : Component
{
    /// <summary>The question asked.</summary>
    public const string Question = "Leave the match?";

    /// <summary>What leaving means for the player.</summary>
    public const string Consequence = "It counts as your car wrecked: you get what the damage you dealt so far pays.";

    /// <summary>The match the key belongs to.</summary>
    [NotAuthored] public Game? Game;

    /// <summary>The question is on the screen.</summary>
    public bool IsAsking => OpenPopup() is not null;

    protected override void OnFrame()
    {
        if (Game is null)
        {
            return;
        }
        var open = OpenPopup();
        if (Game.Gameboard.IsDecided || Game.IsLeaving)
        {
            open?.OnNo();
            return;
        }
        if (!RawInput.Current.State.WasPressed(Key.Escape))
        {
            return;
        }
        if (open is not null)
        {
            open.OnNo();
            return;
        }
        new PopupViewer().ShowYesNoPopup(new YesOrNoPopupRequest { Title = Question, Body = Consequence, OnYesAction = Game.Leave });
    }

    private static YesNoPopup? OpenPopup()
    {
        var template = QuorScriptable.Get<PopupPrefabs>().YesNoPopup;
        return template is not null && UIView.GetInstance(template) is { ActiveInHierarchy: true } window
            ? window.GetComponentInChildren<YesNoPopup>(includeInactive: true)
            : null;
    }
}
