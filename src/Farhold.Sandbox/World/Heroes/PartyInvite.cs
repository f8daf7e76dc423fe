namespace Farhold.Sandbox.World.Heroes;

/// <summary>An invitation to a party that waits for its answer.</summary>
public sealed record PartyInvite(Guid InviterId, DateTime SentAt);
