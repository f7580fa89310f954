using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

/// <summary>A backend error: the service's error code, the backend's own code and a message. An error whose message is
/// empty counts as no error.</summary>
public sealed class QuorError
{
    /// <summary>The service's code of a cloud function that failed while running.</summary>
    public const PlayFabErrorCode FunctionExecutionCode = (PlayFabErrorCode)1210;

    /// <summary>The service's code of an invalid authentication token.</summary>
    public const PlayFabErrorCode InvalidTokenCode = (PlayFabErrorCode)1326;

    /// <summary>The service's error code; 1210 for a failed cloud-function execution, 1 for an error of the client's own.</summary>
    public PlayFabErrorCode FabCode;

    /// <summary>The backend's own code; <see cref="ErrorCode.UNKNOWN"/> when the error did not come from a function's answer.</summary>
    public ErrorCode QuorCode;

    /// <summary>Human-readable text.</summary>
    public string? Message;

    /// <summary>True when <see cref="Message"/> is not empty.</summary>
    public bool Exist() => !string.IsNullOrEmpty(Message);

    /// <summary>The error of a failed request (transport, authentication, throttling).</summary>
    public static QuorError FromTemplate(PlayFabError error)
    {
        ArgumentNullException.ThrowIfNull(error);
        return new QuorError { FabCode = error.Error, QuorCode = ErrorCode.UNKNOWN, Message = error.ErrorMessage };
    }

    /// <summary>The error of a cloud function that failed while running: code 1210 and its message.</summary>
    public static QuorError FromTemplate(FunctionExecutionError error)
    {
        ArgumentNullException.ThrowIfNull(error);
        return new QuorError { FabCode = FunctionExecutionCode, QuorCode = ErrorCode.UNKNOWN, Message = error.Message };
    }

    /// <summary>The automatic login's answer when no credential is stored.</summary>
    public static QuorError CredentialNotFound()
        => new() { FabCode = InvalidTokenCode, QuorCode = ErrorCode.UNKNOWN, Message = "Credential Not Found" };

    /// <summary>No recipe exists for the item.</summary>
    public static QuorError RecipeNotFoundError()
        => new() { FabCode = PlayFabErrorCode.Unknown, QuorCode = ErrorCode.RECIPE_NOT_FOUND, Message = "Recipe not found" };

    /// <summary>No upgrade data exists for the item.</summary>
    public static QuorError UpgradeNotFoundError()
        => new() { FabCode = PlayFabErrorCode.Unknown, QuorCode = ErrorCode.ITEM_NOT_UPGRADABLE, Message = "Upgrate data for this item not found" };

    /// <summary>An answer that cannot be decoded or read, so it is never taken for a success.</summary>
    public static QuorError UnreadableAnswer(string reason)
        => new() { FabCode = PlayFabErrorCode.JsonParseError, QuorCode = ErrorCode.UNKNOWN, Message = "The backend's answer could not be read: " + reason };
}
