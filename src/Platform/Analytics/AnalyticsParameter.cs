/*
 * Holds one value of three possible types without boxing: the constructor picked by the argument's
 * type sets a kind and one matching field, and `WriteValue` later uses the kind to choose which
 * field to write as JSON.
 */
using System.Text.Json;

namespace Platform.Analytics;

/// <summary>A named value attached to an analytics event: text, a whole number or a real number.</summary>
public readonly record struct AnalyticsParameter
{
    private readonly string? _text;
    private readonly long _integer;
    private readonly double _number;
    private readonly Kind _kind;

    public AnalyticsParameter(string name, string value) : this(name, Kind.Text)
        => _text = value ?? throw new ArgumentNullException(nameof(value));

    public AnalyticsParameter(string name, long value) : this(name, Kind.Integer) => _integer = value;

    /// <summary>
    /// NaN and the infinities have no JSON number form, so they are rejected here rather than
    /// failing when the event is written.
    /// </summary>
    public AnalyticsParameter(string name, double value) : this(name, Kind.Number)
        => _number = double.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "An analytics value must be a finite number.");

    private AnalyticsParameter(string name, Kind kind)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        _kind = kind;
        // Runs before the public constructor's body, which then overwrites only the field matching
        // the kind.
        _text = null;
        _integer = 0;
        _number = 0;
    }

    /// <summary>The parameter's name.</summary>
    public string Name { get; }

    /// <summary>
    /// Writes the value alone; the caller must already have written the property name.
    /// </summary>
    internal void WriteValue(Utf8JsonWriter writer)
    {
        switch (_kind)
        {
            case Kind.Text:
                writer.WriteStringValue(_text);
                break;
            case Kind.Integer:
                writer.WriteNumberValue(_integer);
                break;
            default:
                writer.WriteNumberValue(_number);
                break;
        }
    }

    private enum Kind
    {
        Text,
        Integer,
        Number,
    }
}
