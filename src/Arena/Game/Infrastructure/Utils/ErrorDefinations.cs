/*
 * Holds the fixed texts that Services and UIView pass to InternalLogger.Error.
 */
namespace Infrastructure.Utils;

/// <summary>The shell's error texts.</summary>
public static class ErrorDefinations
{
    public const string SERVICE_NOT_FOUND = "Service not found";
    public const string WINDOWS_NOT_FOUND = "Windows prefab not found";
}
