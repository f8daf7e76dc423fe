namespace Farhold.Sdk.Identity;

/// <summary>The credential of a session, and how long it holds.</summary>
public sealed class AccessToken(string token, DateTimeOffset expiresAt, TimeProvider clock)
{
    public string GetToken() => token;

    public bool IsExpired() => clock.GetUtcNow() >= expiresAt;
}
