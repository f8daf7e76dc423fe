namespace FHA;

/// <summary>A guild application or invite was sent or answered.</summary>
public sealed class GuildInviteActionMessage : AnalyticsMessage
{
    public enum InviteAction
    {
        SentRequest,
        SentInvite,
        DeclinedInvite,
        DeclinedRequest,
        AcceptedInvite,
        AcceptedRequest,
    }

    public InviteAction Action { get; set; }

    public Guid GuildId { get; set; }

    public Guid OtherHeroId { get; set; }
}
