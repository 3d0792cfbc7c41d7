namespace Framework.Core.V1;

/// <summary>Marks a service type; <see cref="Guid"/> names it among the services of one contract.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public class ServiceAttribute : Attribute
{
    public string? Guid { get; set; }
}
