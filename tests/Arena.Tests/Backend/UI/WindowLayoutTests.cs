/*
 * Measures laid-out windows and fails with a list of the faults found in them. One theory
 * instantiates the prefabs named by the fields of the prefab tables, and the other opens popups
 * through PopupViewer with the texts in Popups. Both let the runtime take two steps before they
 * hand the window to Problems, which checks texts, controls and screen edges. A new GameObject
 * field in a listed table becomes a case by itself, while a new popup text needs an entry in
 * Popups.
 */
using System.Numerics;
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

/// <summary>Every window template the tables name, laid out on a 1280x720 screen: texts fit, buttons do not overlap,
/// and nothing leaves the screen.</summary>
public sealed class WindowLayoutTests
{
    /// <summary>
    /// Checks against this rectangle allow one unit beyond each edge, so a right edge at 1281
    /// passes and one at 1282 is reported.
    /// </summary>
    private static readonly Rect ScreenRect = new(0, 0, 1280, 720);

    /// <summary>
    /// Gives each case as a "Table.Field" string and not as the template, because xUnit collects
    /// the cases before a test body has started its GameRuntime. Only public fields declared as
    /// GameObject count, and a table takes part only if it is in the array below.
    /// </summary>
    public static TheoryData<string> Templates()
    {
        var data = new TheoryData<string>();
        foreach (var table in new[] { typeof(PopupPrefabs), typeof(AuthPrefabs), typeof(CurrencyPrefabs), typeof(ProfilePrefabs), typeof(ClanPrefabs), typeof(CommonPrefabs), typeof(CarPrefab), typeof(EventsPrefabs), typeof(CalendarPrefabs), typeof(BattlePassPrefabs), typeof(NotificationPrefabs), typeof(ChatPrefabs), typeof(MatchmakingPrefabs), typeof(LeaderboardPrefabs), typeof(ProfileTasksPrefabs), typeof(AchievementsPrefabs) })
        {
            foreach (var field in table.GetFields().Where(f => f.FieldType == typeof(GameObject)))
            {
                data.Add(table.Name + "." + field.Name);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void A_window_fits_the_screen_with_readable_texts_and_separate_buttons(string entry)
    {
        using var rt = new GameRuntime();
        // Windows that load on showing ask a backend this test has not got; their answers would come back on another
        // thread while the next test runs, so they are dropped.
        var previousContext = SynchronizationContext.Current;
        // Set before the window is created, so that loads started while it is being shown pick up
        // this context for their answers.
        SynchronizationContext.SetSynchronizationContext(new DroppingContext());
        // Declared after the runtime and so disposed before it. The using also puts the old
        // context back when an assertion fails or the test returns early.
        using var restore = new ContextRestore(previousContext);
        // Splits at the first dot: "PopupPrefabs.SimplePopup" gives the table "PopupPrefabs" and
        // the field "SimplePopup".
        var (tableName, fieldName) = (entry[..entry.IndexOf('.')], entry[(entry.IndexOf('.') + 1)..]);
        // The table is known only by name here, so the generic Get is closed over its type by
        // reflection. Single throws if the namespace has no such type or more than one.
        var table = typeof(QuorScriptable).GetMethod(nameof(QuorScriptable.Get))!
            .MakeGenericMethod(typeof(PopupPrefabs).Assembly.GetTypes().Single(t => t.Name == tableName && t.Namespace == "Quor.Scriptable"))
            .Invoke(null, null)!;
        // A field without a template has nothing to lay out, so its case passes without a check.
        if (table.GetType().GetField(fieldName)!.GetValue(table) is not GameObject template)
        {
            return;
        }
        // The template needs a parent canvas to be laid out in, so the canvas is complete before
        // the window is instantiated under it.
        var canvas = new GameObject("Canvas", null, new RectTransform());
        Arena.Content.UI.WindowKit.Canvas(canvas);
        canvas.AddComponent<CanvasRoot>();
        var window = EngineObject.Instantiate(template, canvas.Transform);
        // Sizes are measured only after two steps, so that the components have started and the
        // layout has run.
        rt.Step(2);

        var problems = Problems(window);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>Popups as the game shows them, with the texts their callers give: name, how it is shown, and texts it
    /// must then show.</summary>
    private static readonly Dictionary<string, (Action<PopupViewer> Show, string[] Shown)> Popups = new()
    {
        ["registration complete"] = (v => v.ShowSimplePopup(new PopupRequest { Title = AuthTXTHandler.RegisterComplete, Body = AuthTXTHandler.RegistrationMessage }), [AuthTXTHandler.RegisterComplete, AuthTXTHandler.RegistrationMessage]),
        ["refused sign-in"] = (v => v.ShowFabError(new QuorError { Message = RefusedSignIn }), [PopupViewer.ErrorTitle, RefusedSignIn]),
        ["games sign-in error"] = (v => v.ShowSimplePopup(new PopupRequest { Title = "Google login error", Body = "Try again later. There is a problem with Google Play Games login" }), ["Google login error"]),
        ["purchase"] = (v => v.ShowSimplePopup(new PopupRequest { Title = ItemTXTHandler.PurchaseTitle, Body = ItemTXTHandler.PurchaseBody }), [ItemTXTHandler.PurchaseBody]),
        ["advert reward"] = (v => v.ShowSimplePopup(new PopupRequest { Title = "You've been rewarded!", Body = "You've received 250 gold" }), ["You've been rewarded!"]),
        ["clan name taken"] = (v => v.ShowSimplePopup(new PopupRequest { Title = ClanTXTHandler.ErrorTitle, Body = ClanTXTHandler.NameAllreadyExist }), [ClanTXTHandler.NameAllreadyExist]),
        ["move an item to the clan"] = (v => v.ShowYesNoPopup(new YesOrNoPopupRequest { Title = ClanTXTHandler.TransferTitle, Body = ClanTXTHandler.TransferItemToClan }), [ClanTXTHandler.TransferTitle, ClanTXTHandler.TransferItemToClan]),
        ["remove a member"] = (v => v.ShowYesNoPopup(new YesOrNoPopupRequest { Title = ClanTXTHandler.WarningTitle, Body = ClanTXTHandler.RemoveMemberWarning }), [ClanTXTHandler.RemoveMemberWarning]),
        ["use an item"] = (v => v.ShowYesNoPopup(new YesOrNoPopupRequest { Title = ItemTXTHandler.RequestConsumeTitle, Body = ItemTXTHandler.RequestConsumeBody }), [ItemTXTHandler.RequestConsumeTitle]),
        ["edit the clan description"] = (v => v.ShowEditTextPopup(new EditTextPopupRequest { Title = ClanTXTHandler.EditDescriptionTitle, InitialInput = ClanDescription }), [ClanTXTHandler.EditDescriptionTitle, ClanDescription]),
        ["change a role"] = (v => v.ShowChangeRolePopup(new ChangeRolePopupRequest { CurrentRoleID = "members", Roles = [new ClanRoleInfo { RoleID = "admins", DisplayName = "Owner" }, new ClanRoleInfo { RoleID = "members", DisplayName = "Member" }] }), ["Member"]),
        ["crafted item"] = (v => v.ShowItemPopup("repair_kit", ItemTXTHandler.CraftItemTitle, null), [ItemTXTHandler.CraftItemTitle]),
        ["reward"] = (v => v.ShowRewardPopup(new RewardObject { BundledItems = ["repair_kit", "nitro_can"], Lootboxes = ["lootbox_gold"], BundledVirtualCurrencies = new() { ["CR"] = 12500, ["GC"] = 250 } }), ["12500", "250"]),
        ["another player's chat message"] = (v => v.ShowMessagePopup(new ChatMessage { MessageID = "m1", ChatID = "global", Sender = new ChatMember { ProfileID = "p2", DisplayName = "Roadrunner", Avatar = new AvatarInfo() }, ContentRawData = ChatLine }, null), ["Roadrunner", ChatLine]),
        ["loading"] = (v => v.ShowLoadingPopup(), []),
    };

    /// <summary>
    /// These texts have to stay constants. Popups is initialized above them in textual order, so
    /// static fields declared here would still be null when it read them.
    /// </summary>
    private const string RefusedSignIn = "Sign-in with Google cannot be verified by the local backend; sign in with an e-mail address, a custom id or the device instead.";
    private const string ChatLine = "Anyone up for a match tonight? I have a new sedan and want to see how long it lasts against a muscle car";
    private const string ClanDescription = "Friendly drivers who meet every evening to crash into each other";

    /// <summary>
    /// The cases carry only the names, since the delegates in Popups cannot be shown as readable
    /// test names; each test looks its entry up again.
    /// </summary>
    public static TheoryData<string> PopupNames() => new(Popups.Keys);

    [Theory]
    [MemberData(nameof(PopupNames))]
    public void A_popup_with_the_texts_its_callers_give_fits_the_screen_with_readable_texts_and_separate_buttons(string name)
    {
        using var rt = new GameRuntime();
        var (show, shown) = Popups[name];
        show(new PopupViewer());
        rt.Step(2);

        // Single also checks that the call opened exactly one window, which is then the one
        // measured.
        var window = Assert.Single(UIView.Instance.WindowsDictionary.Values);
        var texts = window.GetComponentsInChildren<Text>().Where(t => t.IsActiveAndEnabled).Select(t => t.Content).ToList();
        // Each expected text may be part of a longer label. "loading" expects none, so for it only
        // the layout is checked.
        Assert.All(shown, s => Assert.Contains(texts, t => t.Contains(s, StringComparison.Ordinal)));
        var problems = Problems(window);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>What is wrong with a laid-out window: texts that do not fit, overlapping controls, parts off the screen.</summary>
    private static List<string> Problems(GameObject window)
    {
        var problems = new List<string>();
        // Hidden and empty texts are left out, as they have nothing that could be cut off.
        foreach (var text in window.GetComponentsInChildren<Text>().Where(t => t.IsActiveAndEnabled && t.Content.Length > 0))
        {
            var box = ((RectTransform)text.Transform).Rect;
            // A field's text scrolls inside its clipped area.
            var scrolls = text.GetComponentInParent<InputField>() is not null && text.Transform.Parent?.GetComponent<RectMask>() is not null;
            // A text that may overflow sideways is judged by its width, and a wrapping one by the
            // height it needs at the width of its box. One unit of rounding is allowed: in a box
            // 40 high, a wrapped text that needs 41 fits and one that needs 42 does not.
            var fits = scrolls || (text.HorizontalOverflow == HorizontalWrapMode.Overflow
                ? text.PreferredWidth <= box.Width + 1
                : text.PreferredHeightAt(box.Width) <= box.Height + 1);
            if (!fits)
            {
                problems.Add($"the text \"{text.Content}\" does not fit its {box.Width}x{box.Height} box");
            }
        }
        // Boxes are taken in screen space, because controls under different parents cannot be
        // compared by their local rectangles.
        var buttons = window.GetComponentsInChildren<Selectable>().Where(b => b.IsActiveAndEnabled)
            .Select(b => (b.Name, Box: ((RectTransform)b.Transform).ScreenBounds())).ToList();
        for (var i = 0; i < buttons.Count; i++)
        {
            // Starting at i + 1 compares each pair once and never a control with itself.
            for (var j = i + 1; j < buttons.Count; j++)
            {
                // Only a partial overlap is a fault. When one box holds the other, in either
                // order, the pair is accepted.
                if (Overlap(buttons[i].Box, buttons[j].Box) && !Contains(buttons[i].Box, buttons[j].Box) && !Contains(buttons[j].Box, buttons[i].Box))
                {
                    problems.Add($"the controls {buttons[i].Name} and {buttons[j].Name} overlap");
                }
            }
        }
        // Every active graphic is checked, not just the controls, so a background or icon that
        // sticks out is reported too.
        foreach (var graphic in window.GetComponentsInChildren<Graphic>().Where(g => g.IsActiveAndEnabled))
        {
            var box = ((RectTransform)graphic.Transform).ScreenBounds();
            if (box.XMin < ScreenRect.XMin - 1 || box.YMin < ScreenRect.YMin - 1 || box.XMax > ScreenRect.XMax + 1 || box.YMax > ScreenRect.YMax + 1)
            {
                problems.Add($"{graphic.Name} leaves the screen ({box})");
            }
        }
        return problems;
    }

    /// <summary>
    /// The shared span on an axis is the smaller far edge minus the larger near edge, and is
    /// negative when the boxes are apart. It must exceed 1 on both axes: spans 0 to 100 and 99 to
    /// 200 share 1 and only touch, while 0 to 100 and 98 to 200 share 2 and overlap if the other
    /// axis does as well.
    /// </summary>
    private static bool Overlap(Rect a, Rect b)
        => MathF.Min(a.XMax, b.XMax) - MathF.Max(a.XMin, b.XMin) > 1 && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.YMin, b.YMin) > 1;

    // A control inside another (a field's own caret area, a slot's button over its whole slot) is one control.
    private static bool Contains(Rect outer, Rect inner)
        => inner.XMin >= outer.XMin - 1 && inner.XMax <= outer.XMax + 1 && inner.YMin >= outer.YMin - 1 && inner.YMax <= outer.YMax + 1;

    /// <summary>
    /// Code that resumes through a posted callback never continues under this context, because Post
    /// discards the callback without running or queuing it.
    /// </summary>
    private sealed class DroppingContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state)
        {
        }
    }

    /// <summary>
    /// Holds the context that was current before the test, which may be null; setting null back
    /// simply leaves the thread without one.
    /// </summary>
    private sealed class ContextRestore(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
    }
}
