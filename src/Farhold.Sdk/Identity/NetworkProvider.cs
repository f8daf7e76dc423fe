namespace Farhold.Sdk.Identity;

/// <summary>The services whose accounts can be attached to a player.</summary>
public enum NetworkProvider
{
    ProviderFacebook,
    ProviderGameCenter,
    ProviderDummy,
    ProviderKestaAccount,
    ProviderGoogle,
    ProviderGameserver,
    ProviderSignInWithApple,
}
