/*
 * Keeps the party keys of the map's UI context in step with the hero's PartyInfo. The constructor
 * registers the menu and invitation actions, subscribes, and then writes the current state once.
 * After that, changes of the party record arrive through OnPartyInfoModified and changes of its
 * invitation through OnInvitationModified, and both lead to Refresh, which rewrites the avatars
 * and the invitation panel. The context menu is tied to one member through _memberIdClicked, which
 * its inspect, kick and go-to actions read. Destroy has to be called at the end, as it is what
 * detaches the handlers from the hero's view.
 */
using Common;
using Farhold.Game.Map;

namespace Farhold.Game.Screens.Hero;

/// <summary>
/// The party's avatars, their menu and an incoming invitation, on the map. It owns no layout: it writes into the map's
/// context, so it has to be made before that is shown.
/// </summary>
public sealed class PartyView
{
    internal const string PartyFlag = "PartyActive";
    internal const string InvitationFlag = "PartyInvitationActive";
    internal const string MenuFlag = "PartyContextMenuActive";

    private const string MembersKey = "MapContainer/PartyMembers";
    private const int MenuReopenMs = 100;

    private readonly IHeroView _hero = Services.GameClient.Hero.View;
    private readonly IHeroController _controller = Services.GameClient.Hero.Controller;
    private readonly UIContext _context;
    private readonly CancellationToken _cancellationToken;
    /// <summary>
    /// The member whose menu is open, or Guid.Empty while none is. The menu's actions take no
    /// argument, so this field is how they know whom they are for.
    /// </summary>
    private Guid _memberIdClicked;
    /// <summary>
    /// The record that OnInvitationModified is attached to. It is kept so that the handler can be
    /// taken off again once the hero's view holds another record.
    /// </summary>
    private PartyInfo? _watched;

    public PartyView(UIContext context, CancellationToken cancellationToken)
    {
        (_context, _cancellationToken) = (context, cancellationToken);
        InitializeBindings();
        _hero.PartyInfo.ModifiedValue += OnPartyInfoModified;
        // Watch has to come before Announce, which looks for the inviter in _watched and would
        // find null there. Thus an invitation that is already waiting is announced as well.
        Watch(_hero.PartyInfo.Value);
        Refresh();
        Announce();
    }

    public void Destroy()
    {
        _hero.PartyInfo.ModifiedValue -= OnPartyInfoModified;
        Watch(null);
        ToggleView(false);
    }

    private void InitializeBindings()
    {
        _context.AddStaticData("MapContainer/InvitationText", "");
        _context.AddStaticData("MapContainer/PartyPlayerName", "");
        _context.AddStaticData("MapContainer/ContextMenuPosition", (Vector3.Zero, true));
        CloseContextMenu();

        _context.AddItemMapping<PartyMemberDto>(MembersKey, "Item_PartyAvatar", (_, member) => AvatarOf(member));
        _context.AddInteraction("MapContainer/InspectMember", InspectMember);
        _context.AddInteraction("MapContainer/KickMember", KickMember);
        _context.AddInteraction("MapContainer/GoToMember", GoToMember);
        _context.AddInteraction("MapContainer/LeaveParty", LeaveParty);
        _context.AddInteraction("MapContainer/AcceptInvitation", AcceptPartyInvitation);
        _context.AddInteraction("MapContainer/DeclineInvitation", DeclinePartyInvitation);
    }

    // The party record may come anew, and then its invitation has told no one of its change.
    private void OnPartyInfoModified(PartyInfo? info)
    {
        // Compared before Watch runs, since Watch stores info in _watched and the two would then
        // never differ.
        var isNew = info != _watched;
        Watch(info);
        Refresh();
        if (isNew)
            Announce();
    }

    private void Watch(PartyInfo? info)
    {
        // Taking the handler off first keeps it attached just once when the same record is passed
        // again. With null the old record is let go and nothing new is followed, which is what
        // Destroy relies on.
        _watched?.ActiveInvitation.ModifiedValue -= OnInvitationModified;
        _watched = info;
        _watched?.ActiveInvitation.ModifiedValue += OnInvitationModified;
    }

    private void OnInvitationModified(PartyInvitation? _)
    {
        Refresh();
        Announce();
    }

    // Every change of the invitation is announced, as is one that waits when the map is entered.
    private void Announce()
    {
        // With no party record, no invitation or no inviter there is nothing to say, so an
        // invitation that is withdrawn or answered makes no sound.
        if (_watched?.ActiveInvitation.Value?.Inviter.Value is not { } inviter)
            return;

        _context.AddStaticData("MapContainer/InvitationText", $"{inviter.Name.Value} has sent you a party invitation!");
        Services.Audio.PostEvent(Sounds.Notification);
    }

    private void Refresh()
    {
        // A hero without a party record gives null here, which empties the avatar list and hides
        // both panels.
        var info = _hero.PartyInfo.Value?.ToDto();
        UpdateParty(info?.Party);
        UpdatePartyInvitation(info?.ActiveInvitation?.Inviter);
    }

    private void UpdateParty(PartyDto? party)
    {
        // The own hero is left out before counting: a party of three shows two avatars, and a
        // party of the own hero alone counts 0 and hides the view.
        var others = GetFilteredPartyMembers(party);
        _context.AddStaticData(MembersKey, others);
        ToggleView(others.Count > 0);
    }

    private List<PartyMemberDto> GetFilteredPartyMembers(PartyDto? party) =>
        party?.Members.FindAll(member => member.Id != _hero.HeroId.Value) ?? [];

    private void UpdatePartyInvitation(PartyMemberDto? inviter) => TogglePartyInvitation(inviter is not null);

    private UIContext AvatarOf(PartyMemberDto member)
    {
        var avatar = new UIContext();
        avatar.AddStaticData("PartyAvatar/PartyPlayerLevel", member.Level);
        avatar.AddStaticData("PartyAvatar/PartyAvatarIcon", ClassArt.Icon(member.HeroClass));
        // The position bound to the click and then the member fill the two parameters of
        // OpenContextMenu, in that order.
        avatar.AddInteraction(
            "PartyAvatar/PartyPlayerMenu",
            OpenContextMenu,
            InputBindReference<Vector3>.From("ContextMenuPosition"),
            member
        );
        return avatar;
    }

    private async Task OpenContextMenu(Vector3 position, PartyMemberDto member)
    {
        // Read before CloseContextMenu resets the field to Guid.Empty. With the menu closed, a
        // click on A opens it at once. A second click on A finds openFor equal to A and leaves it
        // closed. A click on B while A's is open closes it, waits 100 ms and opens it for B.
        var openFor = _memberIdClicked;
        CloseContextMenu();
        if (openFor == member.Id)
            return;
        if (openFor != Guid.Empty)
            await Frames.Delay(MenuReopenMs, _cancellationToken);

        _memberIdClicked = member.Id;
        _context.AddStaticData("MapContainer/PartyPlayerName", member.Name);
        _context.AddStaticData("MapContainer/ContextMenuPosition", (position, false));
        ToggleContextMenu(true);
    }

    private void CloseContextMenu()
    {
        _memberIdClicked = Guid.Empty;
        ToggleContextMenu(false);
    }

    private async Task InspectMember()
    {
        // The id is read before the menu closes, because closing resets it. The menu goes away
        // whether or not the server agrees, but the popup needs a successful response.
        var response = await _controller.GetHeroInspectProfile(_memberIdClicked);
        CloseContextMenu();
        if (!response.Success)
            return;

        var popup = new InspectPopupFlow(_cancellationToken);
        popup.SetupProfile(response.Payload);
        await popup.Create();
    }

    private async Task KickMember()
    {
        // The request comes first here too: after CloseContextMenu the id would be Guid.Empty.
        await _controller.KickPartyMember(_memberIdClicked);
        CloseContextMenu();
    }

    private Task GoToMember()
    {
        // The member is looked up among the party's heroes on the map. One who isn't there, or has
        // no current path, leaves parts empty. The position is worked out from the path for the
        // present time, and when none comes of it, the camera and the open menu stay as they are.
        var member = _hero.MapHeroesInfo.Value?.HeroesInParty.FirstOrDefault(other =>
            other.HeroId.Value == _memberIdClicked
        );
        var parts = member?.CurrentPath.Value?.ToDto().Parts ?? [];
        if (PathHelpers.GetPosition(parts, Services.Time.UtcNow) is { } position)
        {
            Services.Messenger.Publish(new ForceCameraPositionMessage(position));
            CloseContextMenu();
        }
        return Task.CompletedTask;
    }

    private Task LeaveParty()
    {
        CloseContextMenu();
        ToggleView(false);
        return RestoreIfRefused(_controller.LeaveParty());
    }

    private Task AcceptPartyInvitation() => AnswerInvitation(_controller.AcceptPartyInvite);

    private Task DeclinePartyInvitation() => AnswerInvitation(_controller.DeclinePartyInvite);

    private Task AnswerInvitation(Func<Task<IResponse<EmptyMessage>>> send)
    {
        // The request is passed as a function so that the panel is hidden before it is sent.
        // Called the other way round, the panel would be open while the request starts.
        TogglePartyInvitation(false);
        return RestoreIfRefused(send());
    }

    // The panels hide as soon as they are answered, and a refusal changes no field that would bring them back.
    private async Task RestoreIfRefused(Task<IResponse<EmptyMessage>> request)
    {
        // Refresh reads the hero's view again and shows what still holds there. Announce is left
        // out, so a refused answer doesn't repeat the notification sound.
        if (!(await request).Success)
            Refresh();
    }

    private void ToggleView(bool on) => _context.AddStaticData("MapContainer/PartyAnimatorBool", (PartyFlag, on));

    private void TogglePartyInvitation(bool on) =>
        _context.AddStaticData("MapContainer/PartyInvitationAnimatorBool", (InvitationFlag, on));

    private void ToggleContextMenu(bool on) =>
        _context.AddStaticData("MapContainer/PartyContextMenuAnimatorBool", (MenuFlag, on));
}
