namespace Farhold.Sdk;

/// <summary>Everything that the SDK needs from the program and the device that it runs in.</summary>
public sealed record SdkHost
{
    public required TimeProvider Clock { get; init; }

    /// <summary>Carries the cloud requests. It stays the host's to dispose.</summary>
    public required HttpMessageHandler Http { get; init; }

    public required IDevice Device { get; init; }
    public required ISdkStorage Storage { get; init; }
    public required INativeDialogs Dialogs { get; init; }
    public required IStoreClient Store { get; init; }
    public required IAdView AdView { get; init; }

    /// <summary>Opens a web address in the system browser.</summary>
    public required Action<string> OpenUrl { get; init; }

    /// <summary>
    /// Opens an address that carries a secret, such as the access token, so that no other program or user of the
    /// device learns it on the way. Without it, such addresses go to <see cref="OpenUrl"/> too.
    /// </summary>
    public Action<string>? OpenPrivateUrl { get; init; }

    public Action<SdkLogLevel, string> Log { get; init; } = (_, _) => { };

    /// <summary>Gives the text resource of a path, or null when the host has none.</summary>
    public Func<string, string?> LoadText { get; init; } = _ => null;

    /// <summary>The path segment of the cloud's configuration service.</summary>
    public string ConfigService { get; init; } = "config";

    /// <summary>The path segment of the cloud's event-collection service.</summary>
    public string EventsService { get; init; } = "events";
}
