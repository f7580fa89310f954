/*
 * Serves the password reset page: GET shows the form for a usable code, and POST hands the code
 * and both passwords to PasswordReset and turns the outcome into a page. The code travels from the
 * link's query into a hidden form field and back with the post. Form and Paragraph build HTML
 * fragments, which Page wraps into a complete document.
 */
using System.Net;
using LocalBackend.Accounts;

namespace LocalBackend.Routes;

/// <summary>The page a recovery mail links to: it asks for a new password twice and sets it from the mail's code.</summary>
internal static class PasswordResetRoutes
{
    private const string Html = "text/html; charset=utf-8";

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(PasswordReset.PagePath, (HttpContext http, PasswordReset reset) =>
        {
            var code = http.Request.Query["code"].ToString();
            // The code is tested before the form is shown, so a spent link answers 404 at once
            // instead of after the player has typed a password.
            return reset.IsUsable(code) ? Page(Form(code, null)) : Page(Spent, status: 404);
        });
        routes.MapPost(PasswordReset.PagePath, async (HttpContext http, PasswordReset reset) =>
        {
            // Reading the form of a request with another content type would throw, so that case is
            // answered with 400 first.
            if (!http.Request.HasFormContentType)
                return Page(Paragraph("The page sends its fields as a form."), status: 400);
            var form = await http.Request.ReadFormAsync(http.RequestAborted);
            string code = form["code"].ToString();
            // The two correctable mistakes show the form again with the same code, so the player
            // can retry; an outcome not named here counts as a spent link.
            return await reset.ResetAsync(code, form["password"], form["repeat"]) switch
            {
                PasswordReset.Outcome.Done => Page(Paragraph("Your password is set. Sign in with it in the game's login window.")),
                PasswordReset.Outcome.PasswordsDiffer => Page(Form(code, "The two passwords are not the same."), status: 400),
                PasswordReset.Outcome.BadPassword => Page(Form(code,
                    $"The password must have {LoginService.MinPasswordLength} to {LoginService.MaxPasswordLength} characters."), status: 400),
                _ => Page(Spent, status: 404),
            };
        });
    }

    private static readonly string Spent = Paragraph(
        "This link has been used or has expired. Ask for a new mail with \"Forgot password\" in the game's login window.");

    private static string Paragraph(string text) => $"<p>{WebUtility.HtmlEncode(text)}</p>";

    /// <summary>
    /// The code comes from the request, so it is encoded before it enters the attribute. The length
    /// limits only help the browser; the outcome of ResetAsync decides.
    /// </summary>
    private static string Form(string code, string? problem) => $"""
        {(problem is null ? "" : $"<p class=\"problem\">{WebUtility.HtmlEncode(problem)}</p>")}
        <form method="post" action="{PasswordReset.PagePath}">
        <input type="hidden" name="code" value="{WebUtility.HtmlEncode(code)}">
        <p><label>New password <input type="password" name="password" minlength="{LoginService.MinPasswordLength}" maxlength="{LoginService.MaxPasswordLength}" required></label></p>
        <p><label>Repeat it <input type="password" name="repeat" required></label></p>
        <p><button type="submit">Set the password</button></p>
        </form>
        """;

    /// <summary>
    /// Content is inserted as it is, so callers must pass finished HTML with its text already
    /// encoded. The no-referrer rule keeps the code in the page's address out of Referer headers.
    /// </summary>
    private static IResult Page(string content, int status = 200) => Results.Content($"""
        <!DOCTYPE html>
        <html><head><meta charset="utf-8"><meta name="referrer" content="no-referrer"><title>New password</title></head>
        <body><h1>New password</h1>
        {content}
        </body></html>
        """, Html, System.Text.Encoding.UTF8, status);
}
