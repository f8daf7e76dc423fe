/*
 * Finds the room for a chat line by comparing the requested id with the room that the hero has for
 * each room type, so the client never names a type itself. Start has to run before Tick, because
 * it creates the chatter that Tick drives.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows a hero the rooms that it is in, and takes its lines.</summary>
internal sealed class ChatHandler : Handler<ChatView>
{
    private BotChatter _chatter = null!;

    [Request]
    public void SendMessage(Hero hero, SendChatMessageRequestDto request)
    {
        var rooms = Array.FindAll(
            Enum.GetValues<ChatRoomType>(),
            type => Realm.Chat.RoomOf(hero, type) == request.ChatId
        );
        // An id that matches none of the hero's rooms is refused here, which also keeps rooms[0]
        // from failing on an empty array.
        Refusal.Unless(rooms.Length > 0, "You are not in that room.");
        Realm.Chat.Say(hero, rooms[0], request.ChatMessage ?? "");
    }

    [Request]
    public HeroPublicProfileDto GetSenderInfo(Hero hero, GuidMessageDto request) =>
        Realm.RequireHero(request.Id).ToProfile();

    public override void Start()
    {
        _chatter = new BotChatter(Realm);
        _chatter.Start();
    }

    public override void Tick() => _chatter.Tick();

    protected override void Project(Hero hero, ChatView view)
    {
        view.Global.Value = Realm.Chat.Describe(hero, ChatRoomType.Global)?.ToMessage();
        view.Zone.Value = Realm.Chat.Describe(hero, ChatRoomType.Zone)?.ToMessage();
        view.Guild.Value = Realm.Chat.Describe(hero, ChatRoomType.Guild)?.ToMessage();
        view.Party.Value = Realm.Chat.Describe(hero, ChatRoomType.Party)?.ToMessage();
    }
}
