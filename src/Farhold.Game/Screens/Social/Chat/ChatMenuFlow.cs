/*
 * Binds the chat area of a context that it is given to the server's chat view. A change in that
 * view runs the text update, which refreshes the buttons, records the newest message as seen and
 * returns the lines of the current room. Switching rooms changes the current room and binds the
 * list again, so the same update then reads another room. Rows are made one by one from the
 * messages, and tapping one inspects its sender.
 */
using Farhold.Game.Screens.Hero;

namespace Farhold.Game.Screens.Social.Chat;

/// <summary>The chat panel of the map screen. It shows one of the server's rooms and keeps no history of its own.</summary>
public sealed class ChatMenuFlow : BaseInteractionFlow
{
    public const string NodeName = "ChatArea";
    public const int LongestMessage = 128;

    private const string ListKey = $"{NodeName}/MessageContent";
    private const float SmallHeight = 300;
    private const float BigHeight = 500;
    private const string CurrentRoomColor = "#FFCB00";
    private const string OtherRoomColor = "#D2D2D2";

    private static readonly ChatRoomType[] Rooms = Enum.GetValues<ChatRoomType>();

    private readonly UIContext _context;
    private readonly SeenMessages _seen = new(GameApplication.Current.Settings);
    private ChatRoomType _currentRoom = ChatRoomType.Global;
    private bool _isBig;

    /// <param name="context">The map screen's, which also ends the panel's life.</param>
    public ChatMenuFlow(UIContext context, CancellationToken cancellationToken)
        : base(cancellationToken)
    {
        _context = context;
        Set("Chat", IsActive);
        context.AddInteraction($"{NodeName}/SendButton", SendChatMessage, InputBindReference<string>.From("Message"));
        // The key is built from the enum's name, as in "ChatArea/GuildButton", so renaming a room
        // type also changes the keys that the layout must use.
        foreach (var room in Rooms)
            context.AddInteraction($"{NodeName}/{room}Button", SetRoom, room);
        context.AddInteraction($"{NodeName}/Resize", ResizeWindow);
        Set("Height", SmallHeight);
        Set("RoomName", "");
        Set("Scroll", false);
        BindMessages();
        context.AddItemMapping<ChatRoomMessage>(ListKey, "Item_ChatMessage", ChatMessageItemMapping);
        UpdateButtons();
        foreach (var room in Rooms)
            context.AddTransformedFieldData($"{NodeName}/{room}Pip", FieldOf(room), _seen.ShouldShowPip);
    }

    public bool IsActive { get; set; }

    public async Task Toggle()
    {
        // The messages are bound again on opening and on closing, but the subscription to global
        // chat is requested only on opening, after the panel has been switched on.
        IsActive = !IsActive;
        Set("Chat", IsActive);
        BindMessages();
        if (IsActive)
            await GameClient.Hero.Controller.SubscribeToGlobalChat();
    }

    private Task SendChatMessage(string? text)
    {
        // A room that the server has not given counts as an empty id, and nothing is sent. Text
        // must have 1 to 128 characters, so null, empty and 129 are dropped without a notice. The
        // send is not awaited, so the button does not wait for the server.
        var chatId = FieldOf(_currentRoom).Value?.ChatId.Value ?? Guid.Empty;
        if (chatId != Guid.Empty && text is { Length: > 0 and <= LongestMessage })
            GameClient.Chat.Controller.SendMessage(chatId, text, []).Ignore();
        return Task.CompletedTask;
    }

    private Task SetRoom(ChatRoomType room)
    {
        if (room != _currentRoom)
        {
            // Must change before the messages are bound, because the update looks up the room in
            // this field. Tapping the room already shown does nothing.
            _currentRoom = room;
            BindMessages();
            Set("Scroll", true);
        }
        return Task.CompletedTask;
    }

    private Task ResizeWindow()
    {
        _isBig = !_isBig;
        Set("Height", _isBig ? BigHeight : SmallHeight);
        return Task.CompletedTask;
    }

    private Task OnInspectPlayer(Guid heroId) => InspectPopupFlow.Open(heroId, CancellationToken);

    private void BindMessages() => _context.AddTransformedView(ListKey, GameClient.Chat.View, _ => UpdateChatText());

    // Runs while the panel is closed too, so what arrives in the current room counts as seen either way.
    private List<ChatRoomMessage> UpdateChatText()
    {
        UpdateButtons();
        if (FieldOf(_currentRoom).Value is not { } room)
            return [];

        List<ChatRoomMessage> messages = [.. room.Messages];
        // The last message is taken as the newest. An empty room leaves the stored time alone.
        if (messages is [.., var newest])
        {
            _seen.LogLastSeen(room.Type.Value, newest.Time.Value);
            // The pip depends on the stored time as well as on the room's field, and storing a
            // time does not change that field. The notice therefore has to come after the time is
            // logged, or the pip would be worked out from the old one.
            _context.Notify($"{NodeName}/{room.Type.Value}Pip");
        }
        Set("RoomName", room.Name.Value);
        Set("Scroll", true);
        return messages;
    }

    private void UpdateButtons()
    {
        foreach (var room in Rooms)
        {
            // A room without a value cannot be chosen, such as the guild's for a hero who has
            // none.
            Set($"{room}Interactable", FieldOf(room).HasValue());
            Set($"{room}Color", room == _currentRoom ? CurrentRoomColor : OtherRoomColor);
        }
    }

    private UIContext ChatMessageItemMapping(int index, ChatRoomMessage message)
    {
        var row = new UIContext();
        row.AddStaticData("ChatMessage/Text", ChatLine.Of(message, GameApplication.Current.Time.LocalTimeZone));
        row.AddInteraction("ChatMessage/Button", OnInspectPlayer, message.SenderId.Value);
        return row;
    }

    /// <summary>
    /// The last arm serves the party and also any type not named above it, so a new room type needs
    /// an arm of its own or it would show the party's messages.
    /// </summary>
    private MessageField<ChatRoom> FieldOf(ChatRoomType room) =>
        room switch
        {
            ChatRoomType.Global => GameClient.Chat.View.Global,
            ChatRoomType.Zone => GameClient.Chat.View.Zone,
            ChatRoomType.Guild => GameClient.Chat.View.Guild,
            _ => GameClient.Chat.View.Party,
        };

    private void Set(string key, object? value) => _context.AddStaticData($"{NodeName}/{key}", value);
}
