using Engine;
using Quor.Models;

namespace Quor.UI;

/// <summary>A row action's answer: the row leaves the list on success and stays, with the error shown, otherwise.</summary>
internal static class ClanRowActions
{
    public static Action<QuorBaseResult> HideOnSuccess(GameObject row) => result =>
    {
        if (result.IsSuccess)
        {
            row.SetActive(false);
        }
        else
        {
            new PopupViewer().ShowFabError(result.Error);
        }
    };
}
