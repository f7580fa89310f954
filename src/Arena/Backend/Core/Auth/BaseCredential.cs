namespace Quor.Core.Auth;

/// <summary>The credential of a login, kept so that the next start can sign in again; each kind sets
/// <see cref="Type"/> when constructed.</summary>
public class BaseCredential
{
    /// <summary>Builds a credential of no kind (<see cref="CredentialType.NONE"/>).</summary>
    public BaseCredential()
    {
    }

    /// <summary>Builds a credential of the given kind.</summary>
    protected BaseCredential(CredentialType type) => Type = type;

    /// <summary>The kind of credential; written first in its JSON form, before the kind's own fields.</summary>
    [System.Text.Json.Serialization.JsonPropertyOrder(-1)]
    public CredentialType Type;
}
