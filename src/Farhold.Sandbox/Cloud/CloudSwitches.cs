namespace Farhold.Sandbox.Cloud;

/// <summary>The ways in which the cloud can be down.</summary>
public enum Outage
{
    None,
    Unreachable,
    Stalled,
    ServerError,
}

/// <summary>Faults and short cuts that a test can switch on.</summary>
public sealed class CloudSwitches
{
    public Outage Outage { get; set; }

    /// <summary>The one service that the outage hits, such as "events"; null for all.</summary>
    public string? OutageOf { get; set; }

    /// <summary>The answer to every receipt instead of the true one; "CANCELLED" is a refund.</summary>
    public string? ValidationStatus { get; set; }

    public bool NoAdFill { get; set; }

    /// <summary>Counts every player as having accepted the terms.</summary>
    public bool TermsAccepted { get; set; }

    /// <summary>Sees each request first, and may answer in the cloud's place.</summary>
    public Func<CloudRequest, CloudResponse?>? Intercept { get; set; }

    /// <summary>May alter each answer on its way out.</summary>
    public Func<CloudRequest, CloudResponse, CloudResponse>? Tamper { get; set; }
}
