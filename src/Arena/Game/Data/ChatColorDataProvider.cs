using System.Globalization;
using Engine;
using Quor;
using Quor.Scriptable;

namespace Varno.Data;

/// <summary>
/// Gives each chat profile a colour of its own: profiles take the colours of <see cref="ChatColors"/> in turn, in the
/// order in which they are first asked for, and keep theirs for the life of the process.
/// </summary>
public sealed class ChatColorDataProvider : QuorModule
{
    /// <summary>The colour table.</summary>
    public ChatColors ColorsData = null!;

    /// <summary>The colour handed to each profile so far.</summary>
    public Dictionary<string, Color> PlayerColors { get; } = new(StringComparer.Ordinal);

    /// <summary>The table index the next new profile receives.</summary>
    public int ColorIndexer { get; private set; }

    /// <inheritdoc />
    protected override void Init() => ColorsData = QuorScriptable.Get<ChatColors>();

    /// <summary>The profile's colour as six upper-case hexadecimal digits (red, green, blue), without a sign.</summary>
    /// <exception cref="InvalidOperationException">The colour table is empty, so a new profile cannot get a colour.</exception>
    public string GetProfileColor(string profileID)
    {
        if (!PlayerColors.TryGetValue(profileID, out var color))
        {
            var table = ColorsData.Colors;
            if (table is null || table.Length == 0)
            {
                throw new InvalidOperationException(
                    $"The chat colour table '{ColorsData.ResourcePath}' holds no colours, so profile '{profileID}' cannot be given one.");
            }
            color = table[ColorIndexer];
            PlayerColors[profileID] = color;
            ColorIndexer = (ColorIndexer + 1) % table.Length;
        }
        return ToHex(color);
    }

    private static string ToHex(Color color)
        => string.Create(CultureInfo.InvariantCulture, $"{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}");

    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f, MidpointRounding.AwayFromZero);
}
