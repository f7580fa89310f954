namespace Infrastructure.Models;

/// <summary>Reports the progress of a piece of work, from 0 to 1.</summary>
public interface IUpdateProgress
{
    event Action<float>? OnProgressUpdated;
}
