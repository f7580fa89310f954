namespace Infrastructure.Utils;

/// <summary>The shell's own logger. The shell keeps no log: both calls discard their text.</summary>
public static class InternalLogger
{
    public static void Message(string message)
    {
    }

    public static void Error(string error)
    {
    }
}
