namespace Framework.Communication.V1.Impl;

/// <summary>An account by its server user id.</summary>
internal sealed record AccountInternal(string? UserId) : IAccount;
