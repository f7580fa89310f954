using Engine;
using Quor.Models;

namespace Quor.UI;

/// <summary>What every clan screen shares: activation by the loader and the back button.</summary>
public abstract class ClanScreenBase : Component, IClanScreen
{
    public Action? OnBack { get; set; }

    public virtual void Show() => GameObject.SetActive(true);

    public virtual void Hide() => GameObject.SetActive(false);

    public virtual void BackHandler() => OnBack?.Invoke();

    /// <summary>The standard report of a failed clan call.</summary>
    protected static void ShowError(QuorError? error) => new PopupViewer().ShowFabError(error);

    protected static void ShowSimple(string title, string body, Action? onOk = null)
        => new PopupViewer().ShowSimplePopup(new PopupRequest { Title = title, Body = body, OnOkAction = onOk });

    protected static void Ask(string title, string body, Action onYes)
        => new PopupViewer().ShowYesNoPopup(new YesOrNoPopupRequest { Title = title, Body = body, OnYesAction = onYes });
}
