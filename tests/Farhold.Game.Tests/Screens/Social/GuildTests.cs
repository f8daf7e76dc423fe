/*
 * Plays the guild screens as one simulated player and compares what is on screen with what the
 * sandbox realm and the recorded messages say. The own player acts by tapping and typing, while
 * other heroes act straight on the realm's GuildHall inside Meanwhile. Lead, Apply and Describe
 * bring about the common situations. A recorder has to be started before the act it is to catch,
 * because the asserts read its list afterwards. xUnit builds a new instance for each test, so no
 * guild or hero is carried from one test into the next.
 */
using Farhold.Engine.Hosting;
using Farhold.Game.App.Badges;
using Farhold.Game.Tests.App;
using Farhold.Sandbox.World.Social;
using static ClientInterface.Generated.GuildMemberRole;
using static FHA.GuildActionMessage;
using static FHA.GuildInviteActionMessage;
using ServerOperations = ClientInterface.Generated.Operations;

namespace Farhold.Game.Tests.Screens.Social;

public sealed class GuildTests : IDisposable
{
    private const string Motto = "First to the tower, last to the tavern.";

    private readonly Playtester _player = Playtester.InGame(hero => hero.Level(12));

    /// <summary>
    /// Looked up at each access and not kept, so an assert after a tap reads the hero's present
    /// wallet, role and guild.
    /// </summary>
    private Farhold.Sandbox.World.Heroes.Hero Own => _player.HeroNamed(Playtester.HeroName);

    private GuildHall Hall => _player.Server.Realm.Guilds;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Founding_takes_gold_and_a_refused_description_reverts()
    {
        var spent = _player.Record<CurrencyChangeMessage>();
        var founded = _player.Record<GuildCreatedMessage>();
        var actions = _player.Record<GuildActionMessage>();
        _player.OpenGuild();
        _player.Type("<b>Grey Wolves");
        // This tap must found nothing: the page stays and no message comes, because the hero is
        // given the price only afterwards.
        _player.Tap("GuildCreate/Create");
        Assert.True(_player.Shows("UI_CreateGuild"));
        Assert.Empty(founded);

        // Seven coins above the price make the charge exact: 7 must remain, which neither an
        // emptied nor an untouched wallet would show.
        _player.Arrange(hero => hero.Gold(Guild.Cost + 7));
        _player.Tap("GuildCreate/Create");
        Assert.True(_player.Sees("Members (1/20)"));
        Assert.Contains("<b>Grey Wolves", _player.Texts);
        Assert.Equal((7, -Guild.Cost), (Own.Wallet.Gold, Assert.Single(spent).Currency.Amount));
        Assert.Equal(Own.GuildId, Assert.Single(founded).GuildId);

        // Typing adds to the text already in the field, so "Enter description..." and " Yes."
        // become "Enter description... Yes.".
        Describe(" Yes.");
        Assert.Equal("Enter description... Yes.", Hall.Require(Own.GuildId).Description);
        // The refusal is set only after one change went through, so there is an accepted text to
        // fall back to. Single() further down also proves that the refused change published no
        // message.
        _player.Server.Faults.Refuse(ServerOperations.Guild.SetDescription, "No.");
        Describe(" No.");
        Assert.Contains("Enter description... Yes.", _player.Texts);
        Assert.Equal(
            (GuildAction.SetDescription, "Enter description... Yes."),
            (actions.Single().Action, actions[0].Info)
        );
    }

    [Fact]
    public void Applications_light_a_badge_and_are_answered()
    {
        var answers = _player.Record<GuildInviteActionMessage>();
        Lead();
        Apply("Tamsin", "Odrik");
        Assert.True(IsLit(PipId.Applications));

        // Has to come before the tap, since only calls made after the service is wrapped are
        // noted. Opening the requests acknowledges both badges, that of the opened page first; the
        // invites page gives the reverse order.
        var acknowledged = RecordAcknowledged();
        _player.Tap("GuildContent/Requests");
        _player.Wait(1);
        Assert.False(IsLit(PipId.Applications));
        Assert.Equal([PipId.Applications, PipId.Invites], acknowledged);
        _player.Tap("GuildJoinRequestItem/HeroIconButton", inRowWith: "Odrik");
        Assert.True(_player.Sees("Level 8 - Item Level"));
        _player.Tap("CloseButton/Close");
        // The rows share the same control names, so the applicant's name picks the row. The
        // recorded answers must follow the order of the taps: declined, then accepted.
        _player.Tap("GuildJoinRequestItem/Decline", inRowWith: "Odrik");
        _player.Tap("GuildJoinRequestItem/Accept", inRowWith: "Tamsin");
        Assert.True(_player.Sees("No requests"));
        Assert.Equal([InviteAction.DeclinedRequest, InviteAction.AcceptedRequest], answers.Select(sent => sent.Action));

        _player.OpenSubMenu("Guild");
        Assert.True(_player.Sees("Members (2/20)"));

        // One is fewer than the two that were last seen, and is news all the same.
        Apply("Wendel");
        Assert.True(IsLit(PipId.Applications));

        // Wendel's application is looked at but not answered. The badge must stay dark after the
        // restart, so what was seen has to outlive the session.
        _player.Tap("GuildContent/Requests");
        _player.Restart();
        _player.EnterGame();
        Assert.False(IsLit(PipId.Applications));
    }

    [Fact]
    public void A_leader_hands_over_only_when_sure_and_cannot_demote_a_recruit()
    {
        var actions = _player.Record<GuildActionMessage>();
        // With the own leader this makes five members, so the kick below leaves 4 of 20.
        Lead(("Odrik", Officer), ("Wendel", Member), ("Tamsin", Member), ("Brannoc", Recruit));
        _player.Wait(1);

        _player.Tap("MemberItem/Button", inRowWith: "Brannoc");
        // A recruit has no Demote control at all, while Kick is still offered in the same popup.
        Assert.Empty(_player.Controls("CharacterInspect/Demote"));
        _player.Tap("CharacterInspect/Kick");
        Assert.True(_player.Sees("Members (4/20)"));

        _player.Tap("MemberItem/Button", inRowWith: "Odrik");
        _player.Tap("CharacterInspect/Promote");
        // Promoting an officer would give away the leadership, so the tap alone changes nothing on
        // the server. Only the confirmation swaps the two roles, leaving the former leader as
        // officer.
        Assert.Equal(Leader, Own.GuildRole);
        _player.Tap("ConfirmationPopup/Confirm");
        Assert.Equal((Officer, Leader), (Own.GuildRole, _player.HeroNamed("Odrik").GuildRole));
        Assert.Equal(
            [(GuildAction.Kick, _player.HeroNamed("Brannoc").Id), (GuildAction.Promote, _player.HeroNamed("Odrik").Id)],
            actions.Select(sent => (sent.Action, sent.OtherHeroId))
        );
        Assert.True(_player.Shows("UI_Guild"));
    }

    [Fact]
    public void A_member_opens_without_guild_actions_when_the_own_hero_is_not_listed()
    {
        Lead(("Odrik", Recruit));
        // Overwrites the id of the first listed member in the client's view only; the guild on the
        // server stays as it is. The member popup must cope with a list in which the own hero is
        // not found.
        _player.Do(() => _player.Client.Guild.View.GuildInfo.Value!.Members[0].HeroId.Value = Guid.Empty);

        _player.Tap("MemberItem/Button", inRowWith: "Odrik");

        Assert.True(_player.Shows("Popups/UI_Inspect"));
        Assert.Empty(_player.Controls("CharacterInspect/Kick"));
    }

    [Fact]
    public void Leaving_leads_to_the_creation_page_and_an_invite_back_into_a_guild()
    {
        var actions = _player.Record<GuildActionMessage>();
        var answers = _player.Record<GuildInviteActionMessage>();
        Lead();
        // Kept before leaving, because the message must name the guild that was left while
        // Own.GuildId is read live.
        var guildId = Own.GuildId;
        _player.Tap("GuildContent/Leave");
        _player.Tap("ConfirmationPopup/Confirm");
        Assert.True(_player.Shows("UI_CreateGuild"));
        Assert.Equal((GuildAction.Leave, guildId), (actions.Single().Action, actions[0].GuildId));

        _player.Tap("GuildCreate/Invites");
        _player.Wait(2);
        _player.Picture("guild-no-invites");
        Assert.True(_player.Sees("No invites"));
        _player.OpenSubMenu("Guild");
        // The two inviters act for different guilds, which gives one invite to decline and one to
        // accept further down.
        _player.Meanwhile(_ => Array.ForEach(["Seryn", "Pyrrha"], name => Hall.Invite(_player.HeroNamed(name), Own)));
        Assert.True(IsLit(PipId.Invites));

        var acknowledged = RecordAcknowledged();
        _player.Tap("GuildCreate/Invites");
        Assert.Equal([PipId.Invites, PipId.Applications], acknowledged);

        // Invites that were seen and still wait are no news after a restart.
        _player.Restart();
        _player.EnterGame();
        // The list is replaced after the restart, so the last check counts only the answers given
        // from here on.
        answers = _player.Record<GuildInviteActionMessage>();
        Assert.False(IsLit(PipId.Invites));
        _player.OpenGuild();
        _player.Tap("GuildCreate/Invites");
        _player.Wait(1);
        _player.Tap("GuildInviteItem/Decline", inRowWith: "<Ashen Oath>");
        Assert.False(IsLit(PipId.Invites));
        _player.Server.Faults.Refuse(ServerOperations.Guild.RespondToInvite, "No.");
        // No row is named because the decline left a single invite. The refused answer must keep
        // the popup open and must not be among the recorded answers, which end up as one decline
        // and one accept.
        _player.Tap("GuildInviteItem/Accept");
        Assert.True(_player.Shows("UI_GuildInvitePopup"));
        _player.Server.Faults.Clear();
        _player.Tap("GuildInviteItem/Accept", inRowWith: "<Lantern Watch>");
        Assert.True(_player.Sees("Members (5/20)"));
        Assert.Equal([InviteAction.DeclinedInvite, InviteAction.AcceptedInvite], answers.Select(sent => sent.Action));

        _player.OpenScreen(IngameState.Map);
        _player.OpenChat();
        _player.Tap("ChatArea/GuildButton");
        // The line reaches the chat some time after the tap, so the test polls for it instead of
        // checking once.
        _player.Until(() => _player.Texts.Any(text => text.StartsWith('[') && text.Contains("Aldren")));
    }

    [Fact]
    public void Other_players_words_are_shown_as_typed_and_the_widest_fit()
    {
        // Shown as typed, this name keeps its tags in the text; read as markup, it would lose them
        // and turn bold. The run of W's in Wide tests the layout with a very broad letter.
        const string Tagged = "<b>Al</b>";
        const string Wide = "WWWWWWWWWWWWWWWW";
        var leader = _player.Server.Realm.CreateHero("first", Wide, HeroClass.Savage);
        var officer = _player.Server.Realm.CreateHero("second", Tagged, HeroClass.NightHunter);
        _player.TakesPictures = false;
        _player.Meanwhile(_ =>
        {
            // The size tag in the description would blow up the text if it were interpreted. The
            // check on the guild page looks for the tag itself.
            Hall.Found(leader, new string('W', 20), $"<size=99>{new string('W', 150)}");
            Hall.Found(officer, "<i>Bo</i>", "");
            Array.ForEach([leader, officer], inviter => Hall.Invite(inviter, Own));
        });
        _player.OpenGuild();
        _player.Tap("GuildCreate/Invites");
        Look("invites");
        // The page puts its own angle brackets round a guild name, so "<i>Bo</i>" appears as
        // "<<i>Bo</i>>".
        Assert.Contains("<<i>Bo</i>>", _player.Texts);

        _player.Tap("GuildInviteItem/Accept", inRowWith: Wide);
        _player.Meanwhile(_ =>
        {
            // The officer leaves the guild founded above and joins the one the own hero has just
            // entered, so the tagged name turns up in the member list and in the guild chat too.
            Hall.Leave(officer);
            Hall.Enrol(officer, Hall.Require(Own.GuildId), Officer);
        });
        Look("guild");
        Assert.True(_player.Sees("<size=99>W"));

        _player.OpenScreen(IngameState.Map);
        _player.OpenChat();
        _player.Tap("ChatArea/GuildButton");
        _player.Meanwhile(realm =>
            Array.ForEach([leader, officer], hero => realm.Chat.Say(hero, ChatRoomType.Guild, new string('W', 128)))
        );
        Look("chat");

        // Requires the tagged name to be on each page visited; the page name is the assert's
        // message, so a failure tells which page lost it.
        void Look(string page)
        {
            _player.Wait(1);
            _player.Picture($"Names/social-{page}");
            Assert.True(_player.Sees(Tagged), page);
        }
    }

    /// <summary>
    /// Wraps the pip service registered at the moment of the call and puts the wrapper in its
    /// place. The returned list is the one the wrapper goes on filling, so it is empty at first and
    /// read after the taps.
    /// </summary>
    private List<PipId> RecordAcknowledged()
    {
        var acknowledged = new List<PipId>();
        _player.Host.Do(() => ServiceLocator<IPipService>.Service = new Recording(Services.PipService, acknowledged));
        return acknowledged;
    }

    /// <summary>
    /// Notes each acknowledgement in order and then passes it on, so badges still go out as they
    /// would without the wrapper.
    /// </summary>
    private sealed class Recording(IPipService pips, List<PipId> acknowledged) : IPipService
    {
        public void Init() => pips.Init();

        public BoolField GetPipState(string nodeId) => pips.GetPipState(nodeId);

        public void AcknowledgePip(PipId pipId)
        {
            acknowledged.Add(pipId);
            pips.AcknowledgePip(pipId);
        }
    }

    /// <summary>
    /// A badge's node id is the name of its enum value, so PipId.Invites is looked up as "Invites".
    /// </summary>
    private bool IsLit(PipId pip) => _player.Host.Do(() => Services.PipService.GetPipState($"{pip}").Value);

    /// <summary>
    /// Founds the guild on the server with the own hero and enrols the others before the screen is
    /// opened, so the first member list already holds them all.
    /// </summary>
    private void Lead(params (string Name, GuildMemberRole Role)[] members)
    {
        _player.Meanwhile(_ =>
        {
            var guild = Hall.Found(Own, "Grey Wolves", Motto);
            foreach (var (name, role) in members)
                Hall.Enrol(_player.HeroNamed(name), guild, role);
        });
        _player.OpenGuild();
    }

    /// <summary>
    /// Needs the own hero to be in a guild, so Lead comes first: the applications go to the guild
    /// found through Own.GuildId.
    /// </summary>
    private void Apply(params string[] names) =>
        _player.Meanwhile(_ =>
            Array.ForEach(names, name => Hall.Apply(_player.HeroNamed(name), Hall.Require(Own.GuildId)))
        );

    /// <summary>
    /// Escape ends the editing and still submits the text. Settling afterwards gives the server's
    /// answer time to arrive, be it acceptance or refusal.
    /// </summary>
    private void Describe(string addition)
    {
        _player.Type(addition);
        _player.Host.PressKey(Key.Escape);
        _player.Settle();
    }
}
