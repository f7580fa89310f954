namespace Quor.Models;

/// <summary>Who may join a clan.</summary>
public enum ClanVisibility
{
    /// <summary>Anyone.</summary>
    OPEN = 0,
    /// <summary>Those whose request is accepted.</summary>
    BY_REQUEST = 1,
}
