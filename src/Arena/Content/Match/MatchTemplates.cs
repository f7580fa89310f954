using System.Numerics;
using Arena.Content.Player;
using Engine;
using Engine.UI;
using Varno.Enemy;

namespace Arena.Content.Match;

/// <summary>The templates of the match's windows and widgets, listed in the <c>UIData</c> asset.</summary>
public static class MatchTemplates
{
    public const string TargetLabelPath = "UI/TargetLabelUI";

    /// <summary>Height of a car's label above the car's origin, in world units.</summary>
    public const float LabelHeight = 2.4f;

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.Register(TargetLabelPath, BuildTargetLabel);
    }

    private static void BuildTargetLabel(GameObject root)
    {
        root.Transform.LocalPosition = new Vector3(0f, LabelHeight, 0f);
        var view = root.AddComponent<GUIViewComponent>();
        var canvas = UIBlocks.Canvas("Canvas", root.Transform, order: 5);
        var rootView = UIBlocks.Rect("RootView", canvas, Vector2.Zero, Vector2.Zero, new Vector2(150, 44));
        rootView.Pivot = new Vector2(0.5f, 0f);
        view.m_RootView = rootView.GameObject;

        var name = UIBlocks.Rect("Name", rootView, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(150, 22));
        view.m_NameText = UIBlocks.Label(name, "", MatchStyle.Small, MatchStyle.Ink);
        view.m_NameText.FontStyle = FontStyle.Bold;
        view.m_NameText.RaycastTarget = false;

        var health = UIBlocks.Rect("HealthContainer", rootView, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(120, 18));
        UIBlocks.Image(health, MatchStyle.Panel).RaycastTarget = false;
        view.HealthContainer = health.GameObject;
        var fill = UIBlocks.Image(UIBlocks.Centred("Fill", health, Vector2.Zero, new Vector2(116, 14)), MatchStyle.EnemyHealth);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        view.m_HealthSlider = fill;
        var text = UIBlocks.Label(UIBlocks.Centred("HealthText", health, Vector2.Zero, new Vector2(120, 18)), "", 13f, MatchStyle.Ink);
        text.RaycastTarget = false;
        view.m_HealthText = text;
    }
}
