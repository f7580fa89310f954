using System.Numerics;
using Engine;
using Engine.UI;
using Infrastructure.Data.Scriptable;
using Infrastructure.EngineContext.UI;
using Infrastructure.Factory;
using Infrastructure.Models;
using Varno.Data;
using Varno.Game;
using Varno.Logic.Gameplay;
using Varno.Logic.UI;

namespace Varno.Factory;

/// <summary>Opens the shell's and the match's windows from the templates of <c>UIData</c>.</summary>
public sealed class UIFactory : IFactory
{
    public UIFactory() => Data = ScriptableData.Get<UIData>();

    /// <summary>The window templates.</summary>
    public UIData? Data { get; }

    /// <summary>Shows the shell's lobby window.</summary>
    public GameObject? SpawnLobbyUI() => Show(Data?.LobbyUI, nameof(UIData.LobbyUI));

    /// <summary>Shows the loading window.</summary>
    public GameObject? ShowLoadingProgress() => Show(Data?.LoadingUI, nameof(UIData.LoadingUI));

    /// <summary>Hides the loading window.</summary>
    public void HideLoadingProgress()
    {
        if (Data?.LoadingUI is { } template)
        {
            UIView.HideWindow(template);
        }
    }

    /// <summary>Shows the driving controls.</summary>
    public GameObject? SpawnInputUI() => Show(Data?.PlayerInputUI, nameof(UIData.PlayerInputUI));

    /// <summary>Shows the head-up display over the match's cars.</summary>
    public GameObject? SpawnGameUI(List<PlayerActor> players)
    {
        var window = Show(Data?.GameUI, nameof(UIData.GameUI));
        window?.GetComponent<GameUserInterface>()?.Setup(players);
        return window;
    }

    /// <summary>Shows a damage number at <paramref name="position"/>, following <paramref name="targetToFollow"/>.</summary>
    public GameObject? ShowDamagePopup(float damage, Vector3 position, Transform? targetToFollow)
    {
        if (Data?.DamagePopup is not { } template)
        {
            return null;
        }
        var popup = EngineObject.Instantiate(template, position, Quaternion.Identity);
        if (popup.GetComponent<DamageNumber>() is { } number)
        {
            number.Target = targetToFollow;
            number.Number = damage;
        }
        return popup;
    }

    /// <summary>Shows the result window.</summary>
    public void ShowGameEnd(EndGameResult result, Action? nextAction)
        => Show(Data?.GameEnd, nameof(UIData.GameEnd))?.GetComponent<GameEndUI>()?.Show(result, nextAction);

    /// <summary>Adds to the result window, when it is up, the line that <paramref name="reward"/> was not granted.</summary>
    public void ShowRewardFailed(string reward, string? reason)
    {
        if (Data?.GameEnd is { } template && UIView.GetInstance(template)?.GetComponent<GameEndUI>() is { } window)
        {
            window.ShowGrantFailed(string.IsNullOrEmpty(reason)
                ? $"The {reward} could not be added to your profile."
                : $"The {reward} could not be added to your profile: {reason}");
        }
    }

    private static GameObject? Show(GameObject? template, string name)
    {
        if (template is null)
        {
            Log.Error($"The window template {name} is missing from UIData.");
            return null;
        }
        return UIView.ShowWindow(template);
    }
}
