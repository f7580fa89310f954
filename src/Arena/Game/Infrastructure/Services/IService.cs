namespace Infrastructure.Services;

/// <summary>Marks a process-wide service of the shell.</summary>
public interface IService
{
}
