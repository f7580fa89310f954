namespace Quor.Models;

/// <summary>An answer without data.</summary>
public sealed class FunctionEmptyResult
{
}
