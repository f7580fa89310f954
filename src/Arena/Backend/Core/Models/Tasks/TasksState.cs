namespace Quor.Models;

/// <summary>Which achievements a query returns.</summary>
public enum TasksState
{
    /// <summary>Every one.</summary>
    ALL = 0,
    /// <summary>Those not yet complete.</summary>
    ACTIVE = 1,
    /// <summary>The complete ones.</summary>
    COMPLETED = 2,
}
