/*
 * Builds a test screen in code: a camera, a canvas and one centred panel that holds the rows.
 * Build creates the executer component first, because each row's button is bound to one of its
 * methods. Row lays out one line and returns its input field, which Build stores on the executer.
 * The class keeps no state of its own, so the link between controls and logic lives in those
 * stored fields and the click listeners.
 */
using System.Numerics;
using Arena.Content.Match;
using Arena.Content.UI;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quor.Examples;
using Quor.UI;

namespace Arena.Content.Windows;

/// <summary>The designers' test scene: one row per field of <see cref="ExampleExecuter"/> with its button, and a way
/// back to the lobby.</summary>
public static class ExampleScene
{
    public const string SceneName = "Examples";

    private static readonly Color Field = new(0.16f, 0.18f, 0.24f);

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.1f, 0.12f, 0.17f);
        var canvas = UIBlocks.Canvas("WindowsCanvas", null, order: 10);
        canvas.GameObject.AddComponent<CanvasRoot>();
        var panel = UIBlocks.Centred("Panel", canvas, Vector2.Zero, new Vector2(760, 520));
        UIBlocks.Image(panel, MatchStyle.Panel);
        UIBlocks.Label(UIBlocks.Rect("Title", panel, new Vector2(0.5f, 1f), new Vector2(0, -16), new Vector2(700, 48)), "Backend examples", MatchStyle.Heading, MatchStyle.Ink)
            .FontStyle = FontStyle.Bold;

        // Must come before the Row calls, which take its methods as click handlers and fill its
        // input fields.
        var executer = panel.GameObject.AddComponent<ExampleExecuter>();
        executer.LobbyScene = LoginScene.LobbySceneName;
        executer.ExpInput = Row(panel, 0, "Profile experience", "Add", executer.AddExpPoints);
        executer.ClanExpInput = Row(panel, 1, "Clan experience", "Add", executer.AddClanExpPoints);
        executer.LeaderboardInput = Row(panel, 2, "Clan leaderboard points", "Add", executer.AddClanLeaderboardPoint);
        // Passing null for both the action and the handler gives this row an input but no button.
        executer.TournamentsInput = Row(panel, 3, "Tournament", null, null);
        executer.TimeInput = Row(panel, 4, "Time offset", "Apply", executer.AddTimeOffset);
        UIBlocks.Button(UIBlocks.Rect("Back", panel, new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(220, 48)), "Back to lobby", MatchStyle.Accent)
            .OnClick.AddListener(executer.BackToLobby);
    }

    private static InputField Row(RectTransform panel, int index, string caption, string? action, Action? onClick)
    {
        // Rows stack downwards from the panel's top edge in steps of 64: index 0 sits at -90,
        // index 4 at -346. With a height of 48, that leaves 16 between neighbours.
        var row = UIBlocks.Rect("Row" + index, panel, new Vector2(0.5f, 1f), new Vector2(0, -90 - index * 64), new Vector2(700, 48));
        UIBlocks.Label(UIBlocks.Rect("Caption", row, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(280, 40)), caption, MatchStyle.Body, MatchStyle.MutedInk, TextAnchor.MiddleLeft);
        var box = UIBlocks.Rect("Input", row, new Vector2(0.5f, 0.5f), new Vector2(60, 0), new Vector2(220, 40));
        var field = box.GameObject.AddComponent<InputField>();
        field.TargetGraphic = UIBlocks.Image(box, Field);
        field.TextComponent = UIBlocks.Label(UIBlocks.Centred("Text", box, Vector2.Zero, new Vector2(200, 36)), "", MatchStyle.Body, MatchStyle.Ink, TextAnchor.MiddleLeft);
        field.ContentType = ContentType.IntegerNumber;
        // The button needs both a caption and a handler; if either is null, the row has none.
        if (action is not null && onClick is not null)
        {
            UIBlocks.Button(UIBlocks.Rect("Button", row, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(140, 40)), action, MatchStyle.Accent).OnClick.AddListener(onClick);
        }
        return field;
    }
}
