using System.Text;

namespace Farhold.Sdk.Identity;

/// <summary>The two descriptions of device and application that a session sends, each as Base64 of JSON.</summary>
internal static class SessionEnvironment
{
    /// <summary>The one in the header of every authenticated request.</summary>
    public static string ForHeader(SdkContext context, IdentitySessionParameters parameters)
    {
        var device = context.Host.Device;
        var environment = new JsonObject
        {
            ["deviceType"] = device.Model,
            ["clientVersion"] = parameters.ClientVersion,
            ["os"] = device.Os,
            ["osVersion"] = device.OsVersion,
            ["distChannel"] = parameters.DistributionChannel,
            ["locale"] = context.LocaleOrDefault(parameters.Locale),
            ["utcOffsetInSeconds"] = context.UtcOffsetSeconds,
            ["installationId"] = device.InstallationId,
        };
        return Encode(WithBuild(environment, parameters));
    }

    /// <summary>The one that is signed in the body of a session request.</summary>
    public static string ForSigning(SdkContext context, IdentitySessionParameters parameters)
    {
        var device = context.Host.Device;
        var app = new JsonObject
        {
            ["appId"] = parameters.ClientId,
            ["version"] = parameters.ClientVersion,
            ["distributionChannel"] = parameters.DistributionChannel,
            ["velmoSdkVersion"] = Application.SdkVersion.ToString(),
            ["installationId"] = device.InstallationId,
        };
        return Encode(
            new JsonObject
            {
                ["device"] = new JsonObject
                {
                    ["deviceType"] = device.Model,
                    ["os"] = device.Os,
                    ["osVersion"] = device.OsVersion,
                    ["id"] = device.DeviceId,
                    ["utcOffset"] = context.UtcOffsetSeconds,
                    ["locale"] = context.LocaleOrDefault(parameters.Locale),
                },
                ["app"] = WithBuild(app, parameters),
            }
        );
    }

    private static JsonObject WithBuild(JsonObject json, IdentitySessionParameters parameters)
    {
        if (parameters.BuildId.Length > 0)
            json["buildId"] = parameters.BuildId;
        if (parameters.Definition.Length > 0)
            json["definition"] = parameters.Definition;
        return json;
    }

    private static string Encode(JsonObject json) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(json.ToJsonString()));
}
