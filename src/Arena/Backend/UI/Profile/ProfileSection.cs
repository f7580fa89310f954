namespace Quor.UI;

/// <summary>The sections of the account window.</summary>
public enum ProfileSection
{
    INFO = 0,
    AVATAR = 1,
}
