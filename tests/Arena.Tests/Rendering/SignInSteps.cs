namespace Arena.Tests.Rendering;

/// <summary>Input-script steps shared by the windowed checks that start from the sign-in window.</summary>
internal static class SignInSteps
{
    /// <summary>From the sign-in window: register a new account, confirm, and log in with it.</summary>
    public static string RegisterAndLogIn(string mail, string password, string displayName) => $"""
        click-text Register
        wait-text Repeat password 90
        click-text Mail
        type {mail}
        click-text Password
        type {password}
        click-text Repeat password
        type {password}
        click-text Display name
        type {displayName}
        click-text Register
        wait-text Registration Complete 90
        click-text OK
        wait-text Sign In 90
        click-text Mail
        type {mail}
        click-text Password
        type {password}
        click-text Log In
        """;
}
