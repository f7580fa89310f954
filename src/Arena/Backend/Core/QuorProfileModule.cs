using Quor.Models;

namespace Quor;

/// <summary>The profile module: holds the signed-in player's profile id from the login on.</summary>
public class QuorProfileModule : QuorModule, IProfile
{
    /// <inheritdoc />
    public string ProfileID { get; private set; } = string.Empty;

    /// <inheritdoc />
    protected override void Init() => Get<QuorAuthModule>().OnLoginEvent += OnLogin;

    /// <inheritdoc />
    public override void OnLogout() => ProfileID = string.Empty;

    private void OnLogin(QuorLoginResult result)
    {
        if (result.IsSuccess)
        {
            ProfileID = result.ProfileID ?? string.Empty;
        }
    }
}
