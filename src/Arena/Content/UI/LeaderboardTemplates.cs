/*
 * Builds the leaderboard window and its two kinds of row. The Tabs table drives the tab row: each
 * entry becomes a toggle with a LeaderboardTab that carries the type, view, statistic, caption and
 * row limit. Under the tabs come a line with the version title and the reset timer, then two lists
 * in the same place, one for players and one for clans, of which the clan list starts hidden. Both
 * row builders add their component first and pass it to Row, which fills the fields they share;
 * then each adds its own picture.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>The leaderboard window with its tab row, and its player and clan rows.</summary>
public static class LeaderboardTemplates
{
    public const string WindowPath = "UI/Leaderboards/LeaderboardsWindow";
    public const string UserRowPath = "UI/Leaderboards/LeaderboardUser";
    public const string ClanRowPath = "UI/Leaderboards/LeaderboardClan";

    /// <summary>
    /// The inner width that the tab row and the list rows are measured from; the window adds the
    /// theme's padding on both sides.
    /// </summary>
    private const float BodyWidth = 920f;
    private const float RowHeight = 64f;

    /// <summary>The tabs: what each ranks, which part it shows, by which statistic, its caption and how many rows.</summary>
    private static readonly (LeaderboardTabType Type, LeaderboardView View, string Statistic, string Title, int MaxCount)[] Tabs =
    [
        (LeaderboardTabType.PLAYERS, LeaderboardView.TOP, "PlayerExp", "Top players", 50),
        (LeaderboardTabType.PLAYERS, LeaderboardView.AROUND, "PlayerExp", "Around me", 20),
        (LeaderboardTabType.FRIENDS, LeaderboardView.TOP, "PlayerExp", "Friends", 50),
        (LeaderboardTabType.CLANS, LeaderboardView.TOP, "ClanExp", "Top clans", 50),
        (LeaderboardTabType.CLANS, LeaderboardView.AROUND, "ClanExp", "Around my clan", 20),
    ];

    /// <summary>
    /// Ordered by place: index 0 colours the medal for first place. The number of colours also
    /// decides how many places get a medal.
    /// </summary>
    private static readonly Color[] Medals = [new(0.95f, 0.76f, 0.2f), new(0.75f, 0.78f, 0.82f), new(0.8f, 0.5f, 0.26f)];

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(WindowPath, BuildWindow);
        templates.RegisterUI(UserRowPath, BuildUserRow);
        templates.RegisterUI(ClanRowPath, BuildClanRow);
    }

    private static void BuildWindow(GameObject root)
    {
        var parts = WindowKit.Window(root, "Leaderboards", new Vector2(BodyWidth + 2 * Theme.Padding, 620));
        parts.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var window = root.AddComponent<LeaderboardWindow>();

        var tabRow = WindowKit.TopLeft("Tabs", parts.Body, Vector2.Zero, new Vector2(BodyWidth, Theme.RowHeight));
        var group = tabRow.GameObject.AddComponent<ToggleGroup>();
        // The tabs share the width left after the gaps. With five tabs that is (920 - 4 * 8) / 5 =
        // 177.6, so the last one starts at 4 * 185.6 = 742.4 and ends at 920. Another table entry
        // makes all of them narrower.
        var tabWidth = (BodyWidth - (Tabs.Length - 1) * 8) / Tabs.Length;
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (type, view, statistic, title, max) = Tabs[i];
            // The empty string turns the sum into text, as two different enums cannot be added.
            // The first tab is named "PLAYERSTOPTab", and type with view keeps the names distinct.
            var rect = WindowKit.TopLeft(type + "" + view + "Tab", tabRow, new Vector2(i * (tabWidth + 8), 0), new Vector2(tabWidth, Theme.RowHeight));
            // The first entry starts switched on, so the order of the table also decides the
            // opening tab. It ranks players, which is why the player list is the one left visible
            // below.
            WindowKit.Tab(rect, "", group).IsOn = i == 0;
            var tab = rect.GameObject.AddComponent<LeaderboardTab>();
            (tab.TabType, tab.TabView, tab.StatisticName, tab.TitleText, tab.MaxCount) = (type, view, statistic, title, max);
        }
        // Sits on the tab row, the same object that holds the toggle group and is the parent of
        // the tabs.
        window.TabListener = tabRow.GameObject.AddComponent<LeaderboardTabListener>();

        const float infoY = Theme.RowHeight + 8;
        window.VersionTitle = WindowKit.Label(WindowKit.TopLeft("VersionTitle", parts.Body, new Vector2(4, infoY), new Vector2(300, 32)), "", Theme.SmallSize, Theme.TextDim, TextAnchor.MiddleLeft);
        // Anchored to the top right corner, so the offset down is negative, while TopLeft takes
        // the same distance as a positive number for the version title.
        var timer = WindowKit.Place("TimerContainer", parts.Body, new Vector2(1, 1), new Vector2(0, -infoY), new Vector2(420, 32));
        window.TimerContainer = timer.GameObject;
        var timerLine = ListKit.Line(timer, vertical: false, TextAnchor.MiddleRight, 8);
        timerLine.ChildControlWidth = false;
        var caption = ListKit.Cell(new GameObject("ResetCaption", timer, new RectTransform()), new Vector2(60, 32));
        WindowKit.Label(caption, "Reset", Theme.SmallSize, Theme.TextDim, TextAnchor.MiddleRight);
        var label = ListKit.Cell(new GameObject("TimerLabel", timer, new RectTransform()), new Vector2(200, 32));
        window.TimerLabel = WindowKit.Label(label, "", Theme.BodySize, Theme.Accent, TextAnchor.MiddleRight);
        // A time text wider than its 200 units runs on past the box and is not wrapped onto a
        // second line.
        window.TimerLabel.HorizontalOverflow = HorizontalWrapMode.Overflow;
        // Hides the caption and the time together, as both are children of this container; it
        // stays so until the container is activated.
        timer.GameObject.SetActive(false);

        // The line above is 32 high, so 40 leaves a gap of 8 before the lists.
        const float listY = infoY + 40;
        window.ProfileScroller = List<PlayerLeaderboardScroller, ProfileLeaderboardEntry>(parts.Body, "Players", listY);
        window.ClanScroller = List<ClanLeaderboardScroller, ClanLeaderboardEntry>(parts.Body, "Clans", listY);
        window.ClanScroller.GameObject.SetActive(false);
    }

    /// <summary>
    /// Stretches over the body and then lowers the top edge, so the list takes whatever height
    /// remains under the tabs and the timer. Both lists get the same area, so one of them has to be
    /// hidden at a time.
    /// </summary>
    private static T List<T, TEntry>(RectTransform body, string name, float top) where T : PreloadScroller<TEntry>, new()
    {
        var rect = WindowKit.Stretch(name, body);
        rect.OffsetMax = new Vector2(0, -top);
        return WindowKit.PooledList<T>(rect, vertical: true, poolCount: 10);
    }

    /// <summary>
    /// Fills the fields that LeaderboardUser and LeaderboardClan have in common and returns the
    /// rect for the caller's picture. From the left edge, the place takes 8 to 64 and the name
    /// starts at 136, which leaves the space between for a picture 52 wide at 72.
    /// </summary>
    private static RectTransform Row(GameObject root, LeaderboardRow row)
    {
        var rt = ListKit.Cell(root, new Vector2(BodyWidth - 30, RowHeight));
        // ListKit.Cell has just added this layout element, so the lookup finds it. The flexible
        // width lets the row grow beyond its preferred 890 when the list is wider.
        root.GetComponent<LayoutElement>()!.FlexibleWidth = 1;
        row.Background = WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        // The row carries both colours, so its component can switch the background between the
        // normal and the highlighted look. The default matches the colour the background was just
        // given.
        row.DefaultColor = Theme.Panel;
        row.ActiveColor = Theme.Secondary;
        row.Place = Place(WindowKit.Place("Place", rt, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(56, 48)));
        row.DisplayName = WindowKit.Label(WindowKit.Place("DisplayName", rt, new Vector2(0, 0.5f), new Vector2(136, 0), new Vector2(480, 40)), "", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
        // Names are the players' own words: shown as typed, never read as markup.
        row.DisplayName.SupportRichText = false;
        row.Value = WindowKit.Label(WindowKit.Place("Value", rt, new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(200, 40)), "", Theme.BodySize, Theme.Accent, TextAnchor.MiddleRight);
        return rt;
    }

    /// <summary>
    /// Prepares both ways to show a place: plain text, and one medal object for each colour. The
    /// text is created first, so the medals are later siblings and are drawn over it.
    /// </summary>
    private static PlaceDrawer Place(RectTransform rt)
    {
        var place = rt.GameObject.AddComponent<PlaceDrawer>();
        place.PlaceText = WindowKit.Label(WindowKit.Stretch("PlaceText", rt), "", Theme.HeadingSize, Theme.TextDim);
        place.PlaceText.FontStyle = FontStyle.Bold;
        // Places[i] is the medal for place i + 1, so index 0 shows "1". Select is lazy and its
        // lambda creates objects: ToArray runs it once, here, whereas a stored query would build
        // new medals on each pass.
        place.Places = Medals.Select((colour, i) =>
        {
            var medal = WindowKit.Centre("Medal" + (i + 1), rt, Vector2.Zero, new Vector2(44, 44));
            WindowKit.Sliced(medal, ThemeSprites.Round, colour, raycast: false);
            WindowKit.Label(WindowKit.Stretch("Number", medal), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Theme.HeadingSize, Theme.Ink).FontStyle = FontStyle.Bold;
            // Every medal starts hidden, since a pooled row has no place until it is given an
            // entry.
            medal.GameObject.SetActive(false);
            return medal.GameObject;
        }).ToArray();
        return place;
    }

    private static void BuildUserRow(GameObject root)
    {
        var row = root.AddComponent<LeaderboardUser>();
        var rt = Row(root, row);
        var avatar = WindowKit.Place("Avatar", rt, new Vector2(0, 0.5f), new Vector2(72, 0), new Vector2(52, 52));
        row.Avatar = avatar.GameObject.AddComponent<AvatarDrawer>();
        row.Avatar.AvatarImage = avatar.GameObject.AddComponent<Image>();
        row.Avatar.AvatarImage.PreserveAspect = true;
        // The dot lies over the picture's corner and takes no raycasts, so a press there still
        // reaches the button added on the next line.
        row.Avatar.OnlineImage = WindowKit.Sliced(WindowKit.Place("Online", avatar, new Vector2(1, 0), Vector2.Zero, new Vector2(14, 14)), ThemeSprites.Round, Theme.Success, raycast: false);
        ClickBinding.Bind(avatar.GameObject.AddComponent<Button>(), row.Avatar, nameof(AvatarDrawer.ClickAvatar));
    }

    /// <summary>
    /// The emblem has the same offset and size as the player's picture, so names line up in both
    /// lists. No click is bound here.
    /// </summary>
    private static void BuildClanRow(GameObject root)
    {
        var row = root.AddComponent<LeaderboardClan>();
        var rt = Row(root, row);
        row.Avatar = ClanTemplates.Emblem(WindowKit.Place("Avatar", rt, new Vector2(0, 0.5f), new Vector2(72, 0), new Vector2(52, 52)));
    }
}
