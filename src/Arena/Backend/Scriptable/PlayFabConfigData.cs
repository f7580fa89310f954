namespace Quor.Scriptable;

/// <summary>Editor settings of the cloud-function project.</summary>
public sealed class PlayFabConfigData : ExternalData
{
    /// <summary>The project path used when none is set.</summary>
    public const string DefaultAzureProjectPath = "/../QuorAzureFunctionsProject";

    /// <summary>The class whose functions the editor registers.</summary>
    public string? ExternalClassToRegisterAzureFunction;
    /// <summary>Where the cloud-function project lies.</summary>
    public string? AzureProjectPath;

    /// <inheritdoc />
    public override string ResourcePath => "PlayFabConfigData";

    /// <summary><see cref="AzureProjectPath"/>, or <see cref="DefaultAzureProjectPath"/> when it is empty.</summary>
    public string GetAzureProjectPath() => string.IsNullOrEmpty(AzureProjectPath) ? DefaultAzureProjectPath : AzureProjectPath;
}
