/*
 * Builds the matchmaking UI in code. Register gives the registry one builder per path, and a
 * builder takes a root object, lays out its widgets, adds the behaviour component and assigns the
 * widgets to that component's fields. The three previews share Preview, which makes the window,
 * the card area and the Start button, and differ in how they arrange the area. Player builds the
 * card both for its own template and for the two fixed places in the duel preview.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.UI;
using Quor.UI.Matchmaking;

namespace Arena.Content.UI;

/// <summary>The matchmaking windows: the queue list and its rows, the wait window, the three match previews, the
/// player card and the team row.</summary>
public static class MatchmakingTemplates
{
    /// <summary>
    /// The paths are the keys the builders are registered under, so code that loads a template has
    /// to use the same string.
    /// </summary>
    public const string WindowPath = "UI/Matchmaking/MatchmakingWindow";
    public const string QueuePath = "UI/Matchmaking/Queue";
    public const string WaitPath = "UI/Matchmaking/WaitOpponent";
    public const string DuelPath = "UI/Matchmaking/DuelPreview";
    public const string SinglePath = "UI/Matchmaking/SinglePreview";
    public const string TeamPath = "UI/Matchmaking/TeamPreview";
    public const string PlayerPath = "UI/Matchmaking/Player";
    public const string TeamLayerPath = "UI/Matchmaking/TeamLayer";

    /// <summary>
    /// CardSize also sets the grid cells of the single preview, the duel places and the height of a
    /// team row, so a change here moves all of them.
    /// </summary>
    private static readonly Vector2 CardSize = new(150, 150);
    private static readonly Vector2 PreviewSize = new(760, 560);

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(WindowPath, BuildWindow);
        templates.RegisterUI(QueuePath, BuildQueue);
        templates.RegisterUI(WaitPath, BuildWait);
        templates.RegisterUI(DuelPath, BuildDuel);
        templates.RegisterUI(SinglePath, BuildSingle);
        templates.RegisterUI(TeamPath, BuildTeam);
        templates.RegisterUI(PlayerPath, BuildPlayer);
        templates.RegisterUI(TeamLayerPath, BuildTeamLayer);
    }

    private static void BuildWindow(GameObject root)
    {
        var parts = WindowKit.Window(root, "Matchmaking", new Vector2(760, 520));
        // The close button exists because Window is called without closeButton: false; the
        // null-forgiving access would fail if that argument were added.
        parts.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var window = root.AddComponent<MatchmakingWindow>();
        var list = WindowKit.Stretch("Queues", parts.Body);
        var scroller = WindowKit.PooledList<MatchmakingScroller>(list, vertical: true, poolCount: 8);
        window.Scroller = scroller;
    }

    private static void BuildQueue(GameObject root)
    {
        var rt = ListKit.Cell(root, new Vector2(680, 64));
        // Relies on ListKit.Cell having put a LayoutElement on the root. The flexible width lets a
        // layout group stretch the row beyond 680.
        root.GetComponent<LayoutElement>()!.FlexibleWidth = 1;
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        var row = root.AddComponent<MatchmakingQueue>();
        // The columns are placed by hand and each must end before the next starts: 16 + 260 = 276
        // before 290, 290 + 120 = 410 before 420, 420 + 80 = 500 before 508.
        row.NameLabel = WindowKit.Label(WindowKit.Place("Name", rt, new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(260, 40)), "", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
        row.NameLabel.FontStyle = FontStyle.Bold;
        row.TeamLabel = WindowKit.Label(WindowKit.Place("Mode", rt, new Vector2(0, 0.5f), new Vector2(290, 0), new Vector2(120, 40)), "", Theme.BodySize, Theme.Accent, TextAnchor.MiddleLeft);
        // This caption is fixed text, so the row component gets no reference to it.
        WindowKit.Label(WindowKit.Place("PlayersCaption", rt, new Vector2(0, 0.5f), new Vector2(420, 0), new Vector2(80, 40)), "Players", Theme.SmallSize, Theme.TextDim, TextAnchor.MiddleRight);
        row.CountLabel = WindowKit.Label(WindowKit.Place("Count", rt, new Vector2(0, 0.5f), new Vector2(508, 0), new Vector2(40, 40)), "", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
        // Anchored to the right edge, so the button follows when the row is stretched. At 680 wide
        // it starts at 680 - 10 - 110 = 560, past the count, which ends at 548.
        var find = WindowKit.Place("Find", rt, new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(110, 40));
        ClickBinding.Bind(WindowKit.Button(find, "Find"), row, nameof(MatchmakingQueue.StartMatchmaking));
    }

    private static void BuildWait(GameObject root)
    {
        // Without a close button, Cancel is the one control built here for leaving the wait, and
        // parts.Close must not be used.
        var parts = WindowKit.Window(root, "Searching", new Vector2(520, 260), closeButton: false);
        var wait = root.AddComponent<WaitOpponent>();
        WindowKit.Label(WindowKit.TopLeft("Notice", parts.Body, new Vector2(0, 10), new Vector2(480, 60)), "Looking for opponents...", Theme.HeadingSize, Theme.Text);
        var cancel = WindowKit.Place("Cancel", parts.Body, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(180, Theme.RowHeight));
        ClickBinding.Bind(WindowKit.Button(cancel, "Cancel", ButtonStyle.Danger), wait, nameof(WaitOpponent.OnCancel));
    }

    /// <summary>A preview window: the title, the area its cards go in, and the start button below it.</summary>
    private static (RectTransform Area, T Preview) Preview<T>(GameObject root, string startMethod) where T : Component, new()
    {
        var parts = WindowKit.Window(root, "Match found", PreviewSize);
        parts.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var preview = root.AddComponent<T>();
        var area = WindowKit.Stretch("Players", parts.Body);
        // Raises the bottom edge of the stretched area by the height of the button plus a gap, so
        // that cards do not run under Start.
        area.OffsetMin = new Vector2(0, Theme.RowHeight + Theme.Spacing);
        var start = WindowKit.Place("Start", parts.Body, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(200, Theme.RowHeight));
        // The handler comes in as a name because the Component constraint on T exposes no start
        // method; callers pass nameof of a method on the same type they give as T.
        ClickBinding.Bind(WindowKit.Button(start, "Start"), preview, startMethod);
        return (area, preview);
    }

    private static void BuildDuel(GameObject root)
    {
        var (area, duel) = Preview<DuelPreview>(root, nameof(DuelPreview.StartMatch));
        // A duel has two places, so its cards are built with the window. Centred at -180 and 180
        // and 150 wide, they leave -105 to 105 free, and the 120 wide "VS" label fits between
        // them.
        duel.PlayersPreview =
        [
            Player(WindowKit.Centre("First", area, new Vector2(-180, 0), CardSize).GameObject),
            Player(WindowKit.Centre("Second", area, new Vector2(180, 0), CardSize).GameObject),
        ];
        WindowKit.Label(WindowKit.Centre("Versus", area, Vector2.Zero, new Vector2(120, 60)), "VS", Theme.TitleSize, Theme.Accent).FontStyle = FontStyle.Bold;
    }

    private static void BuildSingle(GameObject root)
    {
        var (area, single) = Preview<SinglePreview>(root, nameof(SinglePreview.StartMatch));
        var grid = area.GameObject.AddComponent<GridLayoutGroup>();
        // The grid sizes its children itself, so the cell must match the card. Five cards would
        // need 5 * 150 + 4 * 16 = 814, more than the 760 window, so a row holds four at most.
        grid.CellSize = CardSize;
        grid.Spacing = new Vector2(16, 16);
        grid.ChildAlignment = TextAnchor.UpperCenter;
        single.Root = area;
    }

    private static void BuildTeam(GameObject root)
    {
        var (area, team) = Preview<TeamPreview>(root, nameof(TeamPreview.StartMatch));
        // Stacks the children of the area from the top, one team row below another.
        ListKit.Line(area, vertical: true, TextAnchor.UpperCenter);
        team.Root = area;
    }

    private static void BuildTeamLayer(GameObject root)
    {
        // The height is the 150 card plus 16, which the vertical padding of 8 + 8 below uses up
        // exactly. Change the two together.
        var rt = ListKit.Cell(root, new Vector2(PreviewSize.X - 2 * Theme.Padding, CardSize.Y + 16));
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.PanelInner);
        var layout = ListKit.Line(rt, vertical: false, TextAnchor.MiddleLeft, 16);
        layout.Padding = new Padding(12, 12, 8, 8);
        var row = root.AddComponent<MatchmakingTeamLayer>();
        // The label gets a sized cell of its own because the row's layout positions its children.
        // As the first child it stays left of cards added later.
        var label = ListKit.Cell(new GameObject("Team", rt, new RectTransform()), new Vector2(120, 40));
        row.TeamLabel = WindowKit.Label(label, "", Theme.HeadingSize, Theme.Accent, TextAnchor.MiddleLeft);
        row.TeamLabel.FontStyle = FontStyle.Bold;
    }

    private static void BuildPlayer(GameObject root) => Player(root);

    private static MatchmakingPreviewPlayer Player(GameObject root)
    {
        var rt = ListKit.Cell(root, CardSize);
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        var card = root.AddComponent<MatchmakingPreviewPlayer>();
        // The avatar takes 10 to 106 from the top, which leaves 44 of the 150 for the name: 32
        // tall and 6 above the bottom edge.
        var avatar = WindowKit.Place("Avatar", rt, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(96, 96));
        card.Avatar = avatar.GameObject.AddComponent<AvatarDrawer>();
        card.Avatar.AvatarImage = avatar.GameObject.AddComponent<Image>();
        card.Avatar.AvatarImage.PreserveAspect = true;
        // The picture ignores the pointer, so it does not take clicks from what lies behind it.
        card.Avatar.AvatarImage.RaycastTarget = false;
        card.DisplayName = WindowKit.Label(WindowKit.Place("DisplayName", rt, new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(CardSize.X - 12, 32)), "", Theme.SmallSize, Theme.Text);
        card.DisplayName.FontStyle = FontStyle.Bold;
        return card;
    }
}
