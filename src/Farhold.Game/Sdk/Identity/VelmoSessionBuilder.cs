/*
 * Builds a new, separate session on the shared SDK context at each call, which lets LoginNetwork
 * try another login while the current session lives on; the caller must dispose one it discards.
 */
using Farhold.Game.Sdk.StandIns;
using Farhold.Sdk.Identity;

namespace Farhold.Game.Sdk.Identity;

/// <summary>Makes SDK sessions from the game's registration.</summary>
public static class VelmoSessionBuilder
{
    public static Session Create() =>
        new(
            SdkPlatform.Context,
            new IdentitySessionParameters
            {
                ServerUrl = VelmoSettings.ServerUrl,
                ClientId = VelmoSettings.ClientId,
                ClientSecret = VelmoSettings.ClientSecret,
                ClientVersion = VelmoSettings.ClientVersion,
                DistributionChannel = VelmoSettings.DistributionChannel,
            }
        );
}
