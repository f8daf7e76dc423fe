/*
 * Shows the hero's guild and handles changing its description, inspecting a member and leaving.
 * Create sends a hero without a guild to the creation page instead, and otherwise binds the page
 * to the live fields of the guild. The handlers run later, when the guild may have gone, so those
 * that need it look it up again rather than keep the one from Create. Leaving asks for
 * confirmation first and ends on the creation page.
 */
using Farhold.Game.App.Badges;
using Farhold.Game.Screens.Hero;
using static FHA.GuildActionMessage;

namespace Farhold.Game.Screens.Social.Guilds;

/// <summary>The own guild: its name, its description and its members.</summary>
public sealed class GuildPopupFlow(CancellationToken cancellationToken) : HeroPageFlow(cancellationToken)
{
    private const string DescriptionKey = "GuildContent/Test";
    private const string MembersKey = "ItemList/Members";
    private const string EvenRowColor = "#00000030";
    private const string OddRowColor = "#00000060";

    /// <summary>Read afresh at each use: the hero may be thrown out at any moment.</summary>
    private GuildInfo? CurrentGuild => GameClient.Guild.View.GuildInfo.Value;

    public override Task Create()
    {
        // Nothing has been bound or shown at this point, so the other page simply takes the place
        // of this one.
        if (CurrentGuild is not { } guild)
            return GoToCreateGuildScreen();

        Context.AddFieldData("GuildContent/GuildName", guild.Name);
        Context.AddFieldData(DescriptionKey, guild.Description);
        // Worked out again when the members change, giving for example "Members (12/50)".
        Context.AddTransformedFieldData(
            "GuildContent/Member",
            guild.Members,
            members => $"Members ({members.Count}/{guild.MaxMembers.Value})"
        );
        Context.AddInteraction(
            "GuildContent/DescBind",
            DescChanged,
            InputBindReference<string>.From("GuildDescInputName")
        );
        Context.AddInteraction(CloseKey, Close);
        Context.AddInteraction("GuildContent/Leave", Leave);
        Context.AddInteraction("GuildContent/Requests", OpenGuildApplicationsPressed);
        Context.AddFieldData(
            "GuildContent/ApplicationsPip",
            Services.PipService.GetPipState(nameof(PipId.Applications))
        );
        Context.AddFieldData(MembersKey, guild.Members);
        Context.AddItemMapping<GuildMember>(MembersKey, "Item_Member", MemberRow);
        Show("UI_Guild");
        return Task.CompletedTask;
    }

    private static void Report(GuildAction action, Guid guildId, string? info) =>
        Analytics.Send(
            new GuildActionMessage
            {
                Action = action,
                GuildId = guildId,
                Info = info,
            }
        );

    private UIContext MemberRow(int index, GuildMember member)
    {
        var row = new UIContext();
        // Rows 0, 2 and 4 get the fainter shade and rows 1 and 3 the stronger, which are the same
        // black at different opacity.
        row.AddStaticData("MemberItem/BoardColor", index % 2 == 0 ? EvenRowColor : OddRowColor);
        row.AddStaticData("MemberItem/HeroName", member.Name.Value);
        row.AddStaticData("MemberItem/Number", member.Level.Value);
        row.AddStaticData("MemberItem/HeroIcon", ClassArt.Icon(member.HeroClass.Value));
        // Under this key the row shows the member's role in the guild; the class appears only
        // through the icon.
        row.AddStaticData("MemberItem/HeroClass", member.Role.Value);

        // The server refills lists in place, so a row keeps a copy of the member that it shows.
        row.AddInteraction("MemberItem/Button", MemberPressed, member.Clone());
        return row;
    }

    private async Task DescChanged(string? newText)
    {
        var response = await GameClient.Guild.Controller.SetDescription(newText);
        // Looked up after the await, since the hero can lose the guild while the server is
        // answering.
        if (CurrentGuild is not { } guild)
            return;

        if (response.Success)
            Report(GuildAction.SetDescription, GameClient.Hero.View.GuildId.Value, guild.Description.Value);
        else
            Context.AddFieldData(DescriptionKey, guild.Description);
    }

    private async Task MemberPressed(GuildMember member)
    {
        if (CurrentGuild is not { } guild)
            return;

        var ownId = GameClient.Hero.View.HeroId.Value;
        // The hero's own entry is passed along with the tapped one as a pair. If it is not in the
        // list, null goes instead and the popup opens without the pair.
        var own = guild.Members.FirstOrDefault(other => other.HeroId.Value == ownId);
        await InspectPopupFlow.Open(member.HeroId.Value, CancellationToken, own is null ? null : (member, own));
    }

    /// <summary>
    /// Sends nothing by itself: the server is asked only from the callback, once the player has
    /// said yes.
    /// </summary>
    private Task Leave() =>
        new ConfirmationPopupFlow(
            "Leave Guild?",
            "Are you sure you want to leave your guild?",
            CancellationToken,
            LeaveConfirmed,
            "Yes"
        ).Create();

    private async Task LeaveConfirmed()
    {
        // Read before the request, because afterwards the hero may no longer have a guild to name
        // in the report.
        var guildId = GameClient.Hero.View.GuildId.Value;
        await Close();
        // The page is already closed by now, so a refusal ends here without opening another.
        if (!(await GameClient.Guild.Controller.Leave()).Success)
            return;

        if (CurrentGuild is not null)
            Report(GuildAction.Leave, guildId, "");
        await GoToCreateGuildScreen();
    }

    private Task GoToCreateGuildScreen() => new GuildCreationPopupFlow(CancellationToken).Create();

    private Task OpenGuildApplicationsPressed() => new GuildApplicationsPopupFlow(CancellationToken).Create();
}
