namespace Engine;

/// <summary>
/// What a data asset found wrong with its own values when it loaded. Each problem names the asset, the member and
/// the value, so a bad file can be mended from the message alone.
/// </summary>
public sealed class DataChecks
{
    private readonly List<string> _problems = new();

    /// <param name="asset">The asset's resource path, or its name when it was made in code.</param>
    public DataChecks(string asset) => Asset = asset;

    public string Asset { get; }

    public IReadOnlyList<string> Problems => _problems;

    public bool HasProblems => _problems.Count > 0;

    /// <summary>Records that <paramref name="member"/> holds <paramref name="value"/>, which breaks <paramref name="rule"/>.</summary>
    public void Fail(string member, object? value, string rule)
        => _problems.Add($"{Asset}: {member} is {Show(value)}; {rule}.");

    /// <summary>The value must be above <paramref name="bound"/> (a NaN never is).</summary>
    public void Above(string member, float value, float bound = 0f)
    {
        if (!(value > bound))
        {
            Fail(member, value, string.Create(CultureInfo.InvariantCulture, $"it must be above {bound}"));
        }
    }

    /// <summary>The value must be <paramref name="bound"/> or more (a NaN never is).</summary>
    public void AtLeast(string member, float value, float bound = 0f)
    {
        if (!(value >= bound))
        {
            Fail(member, value, string.Create(CultureInfo.InvariantCulture, $"it must be {bound} or more"));
        }
    }

    /// <summary><paramref name="member"/> must not exceed <paramref name="limitMember"/>.</summary>
    public void AtMost(string member, float value, string limitMember, float limit)
    {
        if (!(value <= limit))
        {
            Fail(member, value, string.Create(CultureInfo.InvariantCulture, $"it must be at most {limitMember} ({limit})"));
        }
    }

    /// <summary>A curve is read at any point, so it needs at least one key.</summary>
    public void HasKeys(string member, AnimationCurve? curve)
    {
        if (curve is null || curve.Length == 0)
        {
            Fail(member, curve is null ? null : "a curve without keys", "a curve needs at least one key");
        }
    }

    /// <summary>The text must not be empty or blank.</summary>
    public void NotBlank(string member, string? value)
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            Fail(member, value, "it must not be empty");
        }
    }

    /// <summary>The reference must have resolved.</summary>
    public void Present(string member, object? value)
    {
        if (value is null)
        {
            Fail(member, null, "it must name an existing resource");
        }
    }

    private static string Show(object? value) => value switch
    {
        null => "missing",
        string s => $"\"{s}\"",
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "missing",
    };
}
