namespace Framework.Communication.V1;

/// <summary>The outcome of a successful forced refresh.</summary>
public interface IRefreshedToken
{
}
