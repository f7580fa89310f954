namespace LocalBackend.Accounts;

/// <summary>The rules a display name keeps.</summary>
internal static class DisplayNames
{
    public const int MinLength = 3;
    public const int MaxLength = 25;

    /// <summary>Why <paramref name="name"/> cannot be a display name, or null when it can.</summary>
    public static string? Problem(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return "The display name is empty.";
        if (name != name.Trim())
            return "The display name starts or ends with blanks.";
        if (name.Length is < MinLength or > MaxLength)
            return $"The display name must have {MinLength} to {MaxLength} characters.";
        if (name.Any(char.IsControl))
            return "The display name contains control characters.";
        return null;
    }
}
