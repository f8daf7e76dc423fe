using Farhold.Sdk.Telemetry;

namespace Farhold.Sdk;

/// <summary>One running SDK: what its host handed it, and the state that all of its services share.</summary>
public sealed class SdkContext : IDisposable
{
    private readonly long _startedAt;

    public SdkContext(SdkHost host)
    {
        Host = host;
        _startedAt = host.Clock.GetTimestamp();
        Log = new SdkLog(host.Log);
        EventQueue = new EventQueue(() => Milliseconds, Log);
        Application = new Application(this);
        Registry = new Registry(host.Storage, host.Device.DeviceId, Log);
        RateLimiter = new RateLimiter(() => Milliseconds);
        Http = new HttpTransport(this);
    }

    public SdkHost Host { get; }
    public Application Application { get; }
    public EventQueue EventQueue { get; }

    internal SdkLog Log { get; }
    internal Registry Registry { get; }
    internal RateLimiter RateLimiter { get; }
    internal HttpTransport Http { get; }

    /// <summary>The one live analytics log, through which the other services report too.</summary>
    internal Analytics? Analytics { get; set; }

    /// <summary>The cloud's Unix time at the SDK's start, once a signed answer has told it.</summary>
    internal long? ServerSecondsAtStart { get; set; }

    /// <summary>Time since the SDK was created. Unlike the wall clock it never jumps.</summary>
    internal long Milliseconds => (long)Host.Clock.GetElapsedTime(_startedAt).TotalMilliseconds;

    internal int UtcOffsetSeconds => (int)Host.Clock.GetLocalNow().Offset.TotalSeconds;

    /// <summary>The given locale, or the device's when there is none, as a language tag.</summary>
    internal string LocaleOrDefault(string? locale) =>
        (string.IsNullOrEmpty(locale) ? Host.Device.Locale : locale).Replace('_', '-');

    public void Dispose() => Http.Dispose();
}
