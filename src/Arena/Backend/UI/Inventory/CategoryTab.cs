namespace Quor.UI;

/// <summary>One category heading of the inventory window.</summary>
public sealed class CategoryTab : BaseTab<string>
{
}
