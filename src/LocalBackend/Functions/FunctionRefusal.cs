using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;

namespace LocalBackend.Functions;

/// <summary>A function's refusal: answered as the "Error" member, with every change of the function rolled back.</summary>
internal sealed class FunctionRefusal(ErrorCode code, FabError fabError, string message) : Exception(message)
{
    public ErrorCode Code { get; } = code;
    public FabError FabError { get; } = fabError;

    public static FunctionRefusal InvalidInput(string message) => new(ErrorCode.INVALID_INPUT, FabError.InvalidParams, message);

    /// <summary>Refuses a player's text that holds characters no reader sees as such (<see cref="PlayerText"/>);
    /// <paramref name="field"/> names it in the message ("A message").</summary>
    public static void RequirePlayerText(string? text, string field, bool allowLineBreaks = false)
    {
        if (PlayerText.Problem(text, allowLineBreaks) is { } problem)
            throw InvalidInput($"{field} {problem}.");
    }

    public static FunctionRefusal NotEnoughRights(string message) => new(ErrorCode.NOT_ENOUGH_RIGHTS, FabError.NotAuthorized, message);
}
