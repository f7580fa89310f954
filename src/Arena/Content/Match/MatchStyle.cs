using Engine;

namespace Arena.Content.Match;

/// <summary>Colours and type sizes of the match's windows, so the head-up display, labels and result window read
/// as one set at 1280×720.</summary>
internal static class MatchStyle
{
    public static readonly Color Ink = new(0.95f, 0.96f, 0.98f);
    public static readonly Color MutedInk = new(0.72f, 0.76f, 0.84f);
    public static readonly Color Panel = new(0.08f, 0.09f, 0.12f, 0.78f);
    public static readonly Color Track = new(1f, 1f, 1f, 0.16f);
    public static readonly Color Health = new(0.32f, 0.86f, 0.42f);
    public static readonly Color EnemyHealth = new(0.95f, 0.35f, 0.28f);
    public static readonly Color Score = new(1f, 0.85f, 0.2f);
    public static readonly Color Accent = new(0.2f, 0.55f, 0.95f);
    public static readonly Color Win = new(0.35f, 0.9f, 0.45f);
    public static readonly Color Lose = new(0.95f, 0.4f, 0.32f);
    public static readonly Color StarOn = new(1f, 0.8f, 0.15f);

    public const float Title = 40f;
    public const float Heading = 24f;
    public const float Body = 18f;
    public const float Small = 15f;
}
