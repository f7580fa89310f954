namespace Quor.Models;

/// <summary>The category lists the designers' and windows' selectors show.</summary>
internal static class CategoryNames
{
    /// <summary>A new list: <paramref name="first"/>, then the names of <paramref name="categories"/> (none when it
    /// has no list).</summary>
    public static List<string> After(string first, Categories categories)
    {
        var names = new List<string> { first };
        if (categories.List is not null)
        {
            names.AddRange(categories.List);
        }
        return names;
    }
}
