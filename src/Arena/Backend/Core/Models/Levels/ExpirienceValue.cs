namespace Quor.Models;

/// <summary>An amount of experience (stored by the backend).</summary>
public sealed class ExpirienceValue
{
    /// <summary>The answer.</summary>
    public int Value;
}
