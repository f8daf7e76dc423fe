namespace Farhold.Game.Screens.Hero.Inspection;

/// <summary>What one member of a guild is offered to do to another.</summary>
public readonly record struct GuildPowers(bool Promote, bool Demote, bool Kick)
{
    public static GuildPowers Of(GuildMemberRole mine, GuildMemberRole theirs) =>
        theirs >= mine
            ? default
            : new(
                Promote: theirs + 1 < mine || mine == GuildMemberRole.Leader,
                Demote: theirs > GuildMemberRole.Recruit,
                Kick: true
            );
}
