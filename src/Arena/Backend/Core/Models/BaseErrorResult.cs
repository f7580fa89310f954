namespace Quor.Models;

/// <summary>The envelope read from every answer to find its error member.</summary>
public sealed class BaseErrorResult : ExecuteResult<object>
{
}
