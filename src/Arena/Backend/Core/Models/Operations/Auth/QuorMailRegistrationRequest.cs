namespace Quor.Models;

/// <summary>An e-mail registration.</summary>
public sealed class QuorMailRegistrationRequest
{
    /// <summary>The e-mail address.</summary>
    public string? Mail;
    /// <summary>The password.</summary>
    public string? Password;
    /// <summary>The display name the new profile gets.</summary>
    public string? DisplayName;
}
