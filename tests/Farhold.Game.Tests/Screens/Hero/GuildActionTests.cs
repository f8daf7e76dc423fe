/*
 * Drives the inspection popup as a guild member or an outsider and reads the requests that reach
 * the server. The guild is written straight into the client's views, the popup is opened against
 * it, and a tap then adds its request to a list that the assertions filter by type. xUnit builds a
 * new instance for each case, so the player and the list start afresh, and Dispose ends the
 * player.
 */
using Farhold.Game.Screens.Hero;
using static ClientInterface.Generated.GuildMemberRole;

namespace Farhold.Game.Tests.Screens.Hero;

/// <summary>What the inspection asks of the server. The guild exists only in the client's view, so all is refused.</summary>
public sealed class GuildActionTests : IDisposable
{
    private const string Popup = "Popups/UI_Inspect";

    private readonly Playtester _player = Playtester.InGame();
    private readonly List<object> _requests = [];
    /// <summary>
    /// It only has to differ from Guid.Empty, which stands for having no guild.
    /// </summary>
    private readonly Guid _guildId = new("00000000-0000-0000-0000-000000000007");

    /// <summary>
    /// Field initialisers run first, so the player is already in the game here and the requests
    /// made on entering are not in the list.
    /// </summary>
    public GuildActionTests() => _player.Server.RequestReceived += (_, request) => _requests.Add(request);

    private Guid OtherId => _player.Server.Realm.State.Heroes.Single(hero => hero.Name == "Seryn").Id;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_leader_is_asked_before_handing_over_to_an_officer()
    {
        InspectAs(Leader, Officer);

        _player.Tap("CharacterInspect/Promote");
        // The member is named "<b>Seryn", so the tag has to come through as plain text.
        Assert.True(_player.Sees("hand over your role as leader to <b>Seryn. Are you sure"));
        // Closing takes away only the question; the popup beneath stays and no role request has
        // been sent.
        _player.Tap("CloseButton/Close");
        Assert.True(_player.Shows(Popup));
        Assert.Empty(_requests.OfType<SetRoleRequestDto>());

        _player.Tap("CharacterInspect/Promote");
        _player.Tap("ConfirmationPopup/Confirm");
        AssertAskedFor(Leader);
    }

    /// <summary>
    /// Each button moves the role by one, and the request goes out on the first tap without a
    /// confirmation.
    /// </summary>
    [Theory]
    [InlineData(Recruit, "Promote", Member)]
    [InlineData(Member, "Demote", Recruit)]
    public void An_officer_moves_a_lower_role_one_step_unasked(
        GuildMemberRole theirs,
        string button,
        GuildMemberRole result
    )
    {
        InspectAs(Officer, theirs);

        _player.Tap($"CharacterInspect/{button}");

        AssertAskedFor(result);
    }

    [Fact]
    public void A_recruit_cannot_be_demoted_but_can_be_kicked()
    {
        InspectAs(Leader, Recruit);
        _player.Wait(1);
        _player.Picture("inspect-recruit");

        // The button is found through its label and its state is read directly, because a tap
        // without effect would not tell why nothing happened.
        var demote = _player.App.Scene.FindComponents<Label>().Single(label => label.Text == "Demote");
        Assert.False(demote.Owner.GetInParents<Button>()!.Interactable);
        // The kick is recognised only by the general GuidMessageDto, so anything gathered while
        // opening the popup must go first.
        _requests.Clear();
        _player.Tap("CharacterInspect/Kick");
        Assert.Equal(OtherId, _requests.OfType<GuidMessageDto>().Single().Id);
        Assert.False(_player.Shows(Popup));
    }

    /// <summary>
    /// An offer needs exactly one side to have a guild and no earlier request: with only our guild
    /// it is an invitation, with only theirs an application.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "Invite to guild")]
    [InlineData(true, false, true, null)]
    [InlineData(true, true, false, null)]
    [InlineData(false, true, false, "Apply to guild")]
    [InlineData(false, true, true, null)]
    [InlineData(false, false, false, null)]
    public void Outsiders_are_invited_or_applied_to_once(
        bool haveGuild,
        bool theyHaveGuild,
        bool alreadyAsked,
        string? offered
    )
    {
        var profile = new HeroPublicProfileDto
        {
            HeroId = OtherId,
            Name = "Seryn",
            Guild = theyHaveGuild ? "Wardens" : "",
            GuildId = theyHaveGuild ? _guildId : Guid.Empty,
        };
        _player.Complete(() =>
        {
            var client = _player.Client;
            client.Hero.View.GuildId.Value = haveGuild ? _guildId : Guid.Empty;
            // Copies the id assigned just above, so the hero's GuildId has to be set first.
            client.Guild.View.GuildInfo.Value = new GuildInfoDto { Id = client.Hero.View.GuildId.Value }.ToMessage();
            if (alreadyAsked)
            {
                // The invite names their hero and the application names their guild, so one setup
                // serves the rows of both kinds.
                client.Guild.View.PendingInvites.Add(new PendingGuildInviteDto { HeroId = OtherId }.ToMessage());
                client.GuildExplorer.View.Applications.Add(
                    new PendingGuildApplicationDto { GuildId = _guildId }.ToMessage()
                );
            }

            var popup = new InspectPopupFlow(CancellationToken.None);
            popup.SetupProfile(new HeroInspectProfileDto(profile, [], new()).ToMessage());
            return popup.Create();
        });

        // No matching text gives null, which is what the rows without an offer expect; two matches
        // would throw.
        Assert.Equal(
            offered,
            _player.Texts.SingleOrDefault(text => text.EndsWith("to guild", StringComparison.Ordinal))
        );
        if (offered is null)
            return;

        _player.TapText(offered);
        // The guild id is the same both ways, ours when inviting and theirs when applying, so the
        // request type tells which was sent.
        var asked = haveGuild
            ? _requests.OfType<PendingGuildInviteDto>().Single().GuildId
            : _requests.OfType<PendingGuildApplicationDto>().Single().GuildId;
        Assert.Equal(_guildId, asked);
        Assert.False(_player.Shows(Popup));
    }

    /// <summary>
    /// Both members go into the guild info before the popup opens, and the popup receives the same
    /// pair, theirs first and mine second.
    /// </summary>
    private void InspectAs(GuildMemberRole mine, GuildMemberRole theirs)
    {
        var own = new GuildMemberDto { HeroId = _player.Client.Hero.View.HeroId.Value, Role = mine };
        var other = new GuildMemberDto
        {
            HeroId = OtherId,
            Name = "<b>Seryn",
            Role = theirs,
        };
        _player.Complete(() =>
        {
            _player.Client.Guild.View.GuildInfo.Value = new GuildInfoDto
            {
                Id = _guildId,
                Members = [own, other],
            }.ToMessage();
            return InspectPopupFlow.Open(OtherId, CancellationToken.None, (other.ToMessage(), own.ToMessage()));
        });
    }

    /// <summary>
    /// Single demands exactly one role request since the start of the test, so a request sent by a
    /// cancelled question would fail here too.
    /// </summary>
    private void AssertAskedFor(GuildMemberRole role)
    {
        var request = _requests.OfType<SetRoleRequestDto>().Single();
        Assert.Equal((OtherId, role), (request.TargetHeroId, request.Role));
        Assert.False(_player.Shows(Popup));
    }
}
