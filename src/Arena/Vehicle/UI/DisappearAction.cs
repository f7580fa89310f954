namespace Tavro;

/// <summary>When a <see cref="DisappearingText"/> fades.</summary>
public enum DisappearAction
{
    /// <summary>When something enters its trigger.</summary>
    OnEnter = 0,

    /// <summary>When something leaves its trigger.</summary>
    OnExit = 1,
}
