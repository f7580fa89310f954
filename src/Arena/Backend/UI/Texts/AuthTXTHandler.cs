/*
 * Holds the fixed titles and messages for signing in, registering and recovering a password, and
 * builds the recovery notice that names the player's email.
 */
namespace Quor.UI;

/// <summary>Texts of the sign-in forms.</summary>
public static class AuthTXTHandler
{
    public const string ErrorTitle = "Error";
    public const string InvalidInput = "Invalid inputs";
    public const string InvalidPassword = "Passwords are not the same";
    public const string PolicyError = "Please accept the privacy policy";
    public const string RegisterComplete = "Registration Complete";
    public const string RegistrationMessage = "You are registered successfully";
    public const string SuccessTitle = "Success";
    public const string RecoveryError = "Something went wrong. Failed to recover password";
    /// <summary>
    /// The trailing space is needed: GetRecoveryMessage joins the email directly after it.
    /// </summary>
    public const string RecoveryMessage = "Compilation instructions sent by mail ";

    /// <summary>
    /// The colour tags are rich-text markup, so the label showing this must have rich text enabled
    /// or the tags appear as plain characters.
    /// </summary>
    public static string GetRecoveryMessage(string email) => RecoveryMessage + "<color=black>" + email + "</color>";
}
