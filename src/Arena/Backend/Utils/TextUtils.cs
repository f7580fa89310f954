using System.Collections;
using System.Globalization;
using System.Text;
using Engine;
using Quor.Models;

namespace Quor.Utils;

/// <summary>Item custom data as readable rich text: one line per field, the key in the title colour and the value in
/// the value colour; upgrade texts show how the next level changes each number.</summary>
public static class TextUtils
{
    private static readonly CompositeFormat KeyFormat = CompositeFormat.Parse("<color=#{0}><b>{1}</b></color>");
    private static readonly CompositeFormat ValuePrefix = CompositeFormat.Parse("<color=#{0}><b>");
    private const string ValueSuffix = "</b></color>";

    /// <summary>The item's custom data as text.</summary>
    public static string GetCustomDataAsReadableText(QuorBaseItem item, Color titleColor, Color valueColor) =>
        item.GetCustomDataAsDictionary() is { } data ? ConvertCustomDataToReadableText(data, titleColor, valueColor) : "";

    /// <summary>The custom data of the item's current upgrade level as text; empty without one.</summary>
    public static string GetCurrentUpgradeCustomDataAsReadableText(QuorInventoryItem item, Color titleColor, Color valueColor) =>
        item.GetCurrentUpgradeCustomDataAsDictionary() is { } data ? ConvertCustomDataToReadableText(data, titleColor, valueColor) : "";

    /// <summary>The custom data of the item's next upgrade level, each number followed by its change from the current
    /// level in green (up) or red (down); empty when the item cannot be upgraded further.</summary>
    public static string GetNextUpgradeCustomDataAsReadableText(QuorInventoryItem item, Color titleColor, Color valueColor)
    {
        if (!item.IsUpgradable || item.IsMaxUpgrade() || item.GetNextUpgradeCustomDataAsDictionary() is not { } next)
        {
            return "";
        }
        var current = item.GetCurrentUpgradeCustomDataAsDictionary();
        return Convert(next, titleColor, valueColor, (key, value) =>
        {
            if (!(TypeUtils.IsInt(value) || TypeUtils.IsFloat(value)) || current is null || !current.TryGetValue(key, out var before)
                || !(TypeUtils.IsInt(before) || TypeUtils.IsFloat(before)))
            {
                return "";
            }
            var (after, was) = (System.Convert.ToSingle(value, CultureInfo.InvariantCulture), System.Convert.ToSingle(before, CultureInfo.InvariantCulture));
            var change = after - was;
            if (change == 0f)
            {
                return "";
            }
            var (color, sign) = change > 0f ? (new Color(0f, 1f, 0f), "+") : (new Color(1f, 0f, 0f), "-");
            return " " + string.Format(CultureInfo.InvariantCulture, ValuePrefix, color.ToHtmlRgb()) + sign + ChangeText(after, was, change) + ValueSuffix;
        });
    }

    /// <summary>A map of custom data as text, in the map's order, with one line break between entries.</summary>
    public static string ConvertCustomDataToReadableText(IReadOnlyDictionary<string, object?> customData, Color titleColor, Color valueColor) =>
        Convert(customData, titleColor, valueColor, (_, _) => "");

    /// <summary>A discount as "-25%".</summary>
    public static string GetDiscountText(int discount) => "-" + discount.ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>True when a character of <paramref name="input"/> is neither a letter nor a digit (of any script).</summary>
    public static bool ContainSpecialSymbols(string input) => input.EnumerateRunes().Any(rune => !Rune.IsLetterOrDigit(rune));

    /// <summary>Empties <paramref name="builder"/> and lets go of its storage.</summary>
    public static void Clear(StringBuilder builder)
    {
        builder.Clear();
        builder.Capacity = 0;
    }

    private static string Convert(IReadOnlyDictionary<string, object?> data, Color titleColor, Color valueColor, Func<string, object?, string> suffix)
    {
        var title = titleColor.ToHtmlRgb();
        var prefix = string.Format(CultureInfo.InvariantCulture, ValuePrefix, valueColor.ToHtmlRgb());
        var text = new StringBuilder();
        var remaining = data.Count;
        foreach (var (key, value) in data)
        {
            text.AppendFormat(CultureInfo.InvariantCulture, KeyFormat, title, key);
            if (TypeUtils.IsSupportedList(value))
            {
                foreach (var element in (IEnumerable)value!)
                {
                    text.Append('\n').Append(prefix).Append(" - ").Append(ValueText(element)).Append(ValueSuffix);
                }
            }
            else
            {
                text.Append(prefix).Append(" - ").Append(ValueText(value)).Append(ValueSuffix).Append(suffix(key, value));
            }
            if (--remaining > 0)
            {
                text.Append('\n');
            }
        }
        return text.ToString();
    }

    /// <summary>
    /// The size of a change as the difference of the two numbers as they are written, so 1.15 to 1.208 reads 0.058
    /// rather than the float remainder 0.05799997; numbers too large for that are subtracted as floats.
    /// </summary>
    private static string ChangeText(float after, float before, float change)
        => decimal.TryParse(after.ToString(CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture, out var a)
            && decimal.TryParse(before.ToString(CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture, out var b)
                ? Math.Abs(a - b).ToString(CultureInfo.InvariantCulture)
                : ValueText(Math.Abs(change));

    private static string ValueText(object? value) => value switch
    {
        null => "",
        string s => s,
        int i => i.ToString(CultureInfo.InvariantCulture),
        float f => f.ToString("G7", CultureInfo.InvariantCulture),
        bool b => b ? "True" : "False",
        _ => value.ToString() ?? "",
    };
}
