namespace Quor.Scriptable;

/// <summary>When the player's online state is refreshed.</summary>
public enum OnlineStatusBehavior
{
    /// <summary>Every <c>UpdateInterval</c> seconds.</summary>
    LOOP_UPDATE = 0,
    /// <summary>After every cloud-function request named in <c>TriggerMethods</c>.</summary>
    WHEN_SPECIFIC_CALLS = 1,
    /// <summary>Left to the game.</summary>
    CUSTOM = 2,
}
