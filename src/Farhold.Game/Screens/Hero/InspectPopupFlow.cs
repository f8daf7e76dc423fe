/*
 * Asks the server for a hero's profile and shows it as a popup that does not follow later changes.
 * Open is the way in: it stores the guild records if there are any, waits for the answer, stores
 * the profile and calls Create. Create fills the base's Context with the figure, items and
 * attributes, then adds either the member actions or the outsider actions, depending on those
 * records.
 */
using Farhold.Game.Screens.Hero.Inspection;
using Farhold.Game.Screens.Hero.Sheet;

namespace Farhold.Game.Screens.Hero;

/// <summary>Shows a snapshot of any hero, with what the player may do about its party and its guild.</summary>
public sealed class InspectPopupFlow(CancellationToken cancellationToken) : BasePopupFlow(cancellationToken)
{
    /// <summary>
    /// Also used by the two guild action classes, so that their keys fall on this popup's nodes.
    /// </summary>
    internal const string NodeName = "CharacterInspect";

    /// <summary>
    /// Must be set through SetupProfile before Create, which throws without it.
    /// </summary>
    private HeroInspectProfile? _profile;
    /// <summary>
    /// Set together with the next field, and null unless the popup was opened with guild records.
    /// </summary>
    private GuildMemberDto? _inspectedGuildMember;
    private GuildMemberDto? _inspectingGuildMember;

    /// <summary>Asks the server for the hero and shows it; a refusal opens nothing.</summary>
    /// <param name="guildMembers">The hero's and the player's records, when opened from the own guild's list.</param>
    public static async Task Open(
        Guid heroId,
        CancellationToken ct,
        (GuildMember Inspected, GuildMember Inspecting)? guildMembers = null
    )
    {
        // The records are copied before the wait, in which the server may refill the guild's list.
        var popup = new InspectPopupFlow(ct);
        // On a nullable tuple this pattern matches only when there is a value, so a call without
        // records skips the setup.
        if (guildMembers is var (inspected, inspecting))
            popup.SetupGuildInfo(inspected, inspecting);

        var response = await Services.GameClient.Hero.Controller.GetHeroInspectProfile(heroId);
        if (!response.Success)
            return;

        popup.SetupProfile(response.Payload);
        await popup.Create();
    }

    public void SetupProfile(HeroInspectProfile profileToShow) => _profile = profileToShow;

    public void SetupGuildInfo(GuildMember inspectedMember, GuildMember inspectingMember) =>
        (_inspectedGuildMember, _inspectingGuildMember) = (inspectedMember.ToDto(), inspectingMember.ToDto());

    public override Task Create()
    {
        var profile = _profile ?? throw new InvalidOperationException("There is no profile to show.");
        var snapshot = profile.ToDto();
        // A profile without a hero is reported, but the popup still opens with an empty hero in
        // its place.
        if (snapshot.HeroPublicProfile is null)
            BadData.Report("the inspect popup", "the profile has no hero");
        var hero = snapshot.HeroPublicProfile ?? new();
        var itemLevel = Saturating.Sum(snapshot.EquippedItems, item => item.ItemLevel);

        Context.AddStaticData($"{NodeName}/Title", hero.Name);
        Context.AddStaticData($"{NodeName}/HeroLevel", $"Level {hero.Level} - Item Level {itemLevel}");
        HeroSheet.AddFigure(Context, NodeName, hero.HeroClass, hero.GuildId == Guid.Empty ? null : hero.Guild);
        HeroSheet.AddSlots(Context, profile.EquippedItems, comparesWithOwn: true);
        foreach (var attribute in HeroAttribute.All)
            Context.AddStaticData(
                $"{NodeName}/{attribute.Key}",
                attribute.Show(snapshot.CalculatedAttributes ?? new())
            );

        CheckPartyFeatureAvailability(hero.HeroId);
        // Needs both records and two different heroes. A player who opens their own record takes
        // the other branch, where having a guild on both sides rules out the invitation and the
        // application alike.
        if (_inspectedGuildMember is { } member && _inspectingGuildMember is { } own && member.HeroId != own.HeroId)
            new GuildMemberActions(member, Close, CancellationToken).AddTo(Context, own.Role);
        else
            new GuildOutsiderActions(hero, Context, Close).Add();

        Context.AddInteraction(CloseKey, Close);
        return Show("Popups/UI_Inspect");
    }

    /// <summary>
    /// With the party feature switched off neither key is published. Otherwise the button always
    /// gets its action, and the flag, worked out once here, tells whether it is enabled.
    /// </summary>
    private void CheckPartyFeatureAvailability(Guid heroId)
    {
        if (!FeatureKillSwitch.IsPartyEnabled())
            return;

        Context.AddInteraction($"{NodeName}/InviteToParty", InviteToParty, heroId);
        Context.AddStaticData($"{NodeName}/InviteToPartyEnableBind", PartyHelper.CanInvite(heroId));
    }

    /// <summary>
    /// The request is passed as a function, so it starts when CloseThen calls it and not before.
    /// </summary>
    private Task InviteToParty(Guid heroId) => CloseThen(() => GameClient.Hero.Controller.SendPartyInvite(heroId));
}
