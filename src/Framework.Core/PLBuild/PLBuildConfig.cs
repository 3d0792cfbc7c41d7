namespace Framework.PLBuild.V1;

/// <summary>The build settings record, loaded from the resource <see cref="RESOURCE_NAME"/>.</summary>
public sealed class PLBuildConfig
{
    public const string RESOURCE_NAME = "PLBuildConfig";

    public string BuildNumber { get; set; } = "1";

    /// <summary>The kind of build, read by the start-up; empty when not set.</summary>
    public string BuildType { get; set; } = "";
}
