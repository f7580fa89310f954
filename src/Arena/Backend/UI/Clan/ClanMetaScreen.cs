/*
 * Loads the player's clan each time it is shown, displays it, and sends edits of its name,
 * description, emblem and visibility. ClanInfo holds the loaded data; each edit writes to it only
 * after the call succeeds, so it keeps the last accepted values and seeds the next edit. Name and
 * description share EditText, while the emblem has its own panel that swaps places with the info
 * panel. The visibility toggle sends its change at once and is turned back on failure.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>The clan's settings: its name, description, members, level and emblem, each editable; the backend refuses
/// an edit the member has no right to.</summary>
public sealed class ClanMetaScreen : ClanScreenBase
{
    public GameObject? InfoPanel;
    public GameObject? EditAvatarPanel;
    public Text? DisplayName;
    public Text? Members;
    public Text? Description;
    public Text? Level;
    public Text? Expirience;
    public Image? ExpSlider;
    public ClanAvatarDrawer? Avatar;
    public Toggle? IsOpen;
    public ClanAvatarSelector? AvatarSelector;
    public IClan? Clan;
    public IProfile? Profile;
    public ClanFullInfo? ClanInfo;

    public override void Show()
    {
        base.Show();
        // Both panels stay hidden until the answer arrives, so a reload does not show the previous
        // data and a failed one leaves them closed.
        InfoPanel?.SetActive(false);
        EditAvatarPanel?.SetActive(false);
        if (Clan is null || Profile is null)
        {
            return;
        }
        Clan.GetClanFullInformation(Profile.ClanID, result =>
        {
            if (!result.IsSuccess || result.Info is null)
            {
                ShowError(result.Error);
                return;
            }
            InfoPanel?.SetActive(true);
            Display(result.Info);
        });
    }

    public void Display(ClanFullInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        ClanInfo = info;
        PopupTexts.SetWritten(DisplayName, info.DisplayName);
        PopupTexts.SetWritten(Description, info.Description);
        PopupTexts.Set(Members, info.MembersCount.ToString(CultureInfo.InvariantCulture));
        // Setting the toggle silently matters: a notification would reach OnVisibilityChange and
        // send the value just loaded back as an edit.
        IsOpen?.SetIsOnWithoutNotify(info.Visibility == ClanVisibility.OPEN);
        DisplayLevel(info.LevelInfo ?? new LevelInfo());
        Avatar?.Load(info.ClanID, info.AvatarInfo);
    }

    /// <summary>
    /// The text shows total experience against the next level's threshold, while the bar shows
    /// progress within the current level. With thresholds 100 and 300 and 150 points, the text is
    /// "150/300" and the bar is (150 - 100) / 200 = 0.25.
    /// </summary>
    public void DisplayLevel(LevelInfo level)
    {
        ArgumentNullException.ThrowIfNull(level);
        PopupTexts.Set(Level, level.CurrentLevel.ToString(CultureInfo.InvariantCulture));
        PopupTexts.Set(Expirience, level.CurrentExp.ToString(CultureInfo.InvariantCulture) + "/" + level.NextLevelExp.ToString(CultureInfo.InvariantCulture));
        if (ExpSlider is not null)
        {
            // The cast makes the division below a floating-point one, which keeps the fraction. A
            // zero span, as when both thresholds are equal, gives an empty bar instead of a
            // division by zero.
            var span = (float)level.NextLevelExp - level.PrevLevelExp;
            ExpSlider.FillAmount = span == 0 ? 0 : (level.CurrentExp - level.PrevLevelExp) / span;
        }
    }

    public void EditDisplayNameHandler() => EditText(ClanTXTHandler.EditNameTitle, info => info.DisplayName, (info, v) => info.DisplayName = v,
        DisplayName, (clan, v, done) => clan.UpdateClanDisplayName(v, done));

    public void EditDescriptionHandler() => EditText(ClanTXTHandler.EditDescriptionTitle, info => info.Description, (info, v) => info.Description = v,
        Description, (clan, v, done) => clan.UpdateClanDescription(v, done));

    public void EditAvatarHandler()
    {
        InfoPanel?.SetActive(false);
        EditAvatarPanel?.SetActive(true);
        // Starts the editor from the last accepted emblem, so choices cancelled earlier are not
        // carried over through ClanInfo.
        AvatarSelector?.Load(ClanInfo?.AvatarInfo);
    }

    public void CancelAvatarHandler()
    {
        InfoPanel?.SetActive(true);
        EditAvatarPanel?.SetActive(false);
    }

    public void SaveAvatarHandler()
    {
        // The info panel returns before the backend answers, and it still shows the old emblem
        // until the update succeeds.
        InfoPanel?.SetActive(true);
        EditAvatarPanel?.SetActive(false);
        if (AvatarSelector is null || Clan is null)
        {
            return;
        }
        // The emblem is read once here, so the one sent is also the one drawn and stored in the
        // callback.
        var emblem = AvatarSelector.GetAvatarInfo();
        Clan.UpdateClanAvatar(emblem, result =>
        {
            if (!result.IsSuccess)
            {
                ShowError(result.Error);
                return;
            }
            Avatar?.Load(ClanInfo?.ClanID, emblem);
            if (ClanInfo is not null)
            {
                ClanInfo.AvatarInfo = emblem;
            }
        });
    }

    public void OnVisibilityChange(bool on)
    {
        var visibility = on ? ClanVisibility.OPEN : ClanVisibility.BY_REQUEST;
        Clan?.UpdateClanVisibility(visibility, result =>
        {
            if (result.IsSuccess)
            {
                if (ClanInfo is not null)
                {
                    ClanInfo.Visibility = visibility;
                }
                return;
            }
            // On failure the toggle returns to the opposite of what was requested. Doing so
            // without notification keeps the reversal from sending another update.
            IsOpen?.SetIsOnWithoutNotify(!on);
            ShowError(result.Error);
        });
    }

    protected override void OnCreated()
    {
        Clan ??= QuorModule.Get<QuorClanModule>();
        Profile ??= QuorModule.Get<QuorProfileModule>();
        IsOpen?.OnValueChanged.AddListener(OnVisibilityChange);
    }

    /// <summary>
    /// Removes the same method that OnCreated added, so the toggle does not keep calling a
    /// destroyed screen.
    /// </summary>
    protected override void OnDestroyed() => IsOpen?.OnValueChanged.RemoveListener(OnVisibilityChange);

    /// <summary>
    /// Runs one text edit: read supplies the starting value, update sends the new one, and write
    /// stores it in ClanInfo after success. The label changes on success and is reset to the
    /// starting text on failure.
    /// </summary>
    private void EditText(string title, Func<ClanFullInfo, string?> read, Action<ClanFullInfo, string> write, Text? label,
        Action<IClan, string, Action<QuorBaseResult>> update)
    {
        // A missing text counts as empty, so saving an empty input over a null description is
        // treated as unchanged and sends nothing.
        var before = ClanInfo is null ? "" : read(ClanInfo) ?? "";
        new PopupViewer().ShowEditTextPopup(new EditTextPopupRequest
        {
            Title = title,
            InitialInput = before,
            SaveAction = value =>
            {
                if (value == before || Clan is null)
                {
                    return;
                }
                update(Clan, value, result =>
                {
                    if (result.IsSuccess)
                    {
                        if (ClanInfo is not null)
                        {
                            write(ClanInfo, value);
                        }
                        PopupTexts.SetWritten(label, value);
                        return;
                    }
                    ShowError(result.Error);
                    PopupTexts.SetWritten(label, before);
                });
            },
        });
    }
}
