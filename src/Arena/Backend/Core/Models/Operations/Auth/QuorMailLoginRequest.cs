namespace Quor.Models;

/// <summary>An e-mail and password login.</summary>
public sealed class QuorMailLoginRequest
{
    /// <summary>The e-mail address.</summary>
    public string? Mail;
    /// <summary>The password.</summary>
    public string? Password;
}
