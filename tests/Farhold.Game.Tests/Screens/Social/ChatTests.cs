/*
 * Covers chat from the markup of a single line up to two players talking in one world. The
 * formatting tests call ChatLine directly, and the others play through the chat area, with
 * requests and visible texts as evidence. Lines by other heroes are spoken on the server, through
 * the realm or a second client. LitRooms and Bubbles at the end turn the unread dots and the
 * speech bubbles into values that can be compared.
 */
using Farhold.Engine.Hosting;
using Farhold.Game.Map.Heroes;
using Farhold.Game.Screens.Social.Chat;
using Farhold.Grid;
using static Farhold.Game.Tests.Map.Samples;

namespace Farhold.Game.Tests.Screens.Social;

public sealed class ChatTests
{
    [Fact]
    public void A_line_has_the_local_time_and_a_colour_that_follows_from_the_name()
    {
        // A made-up zone two hours ahead keeps the result independent of the machine: 07:05
        // becomes 09:05.
        var east = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        var message = new ChatRoomMessageDto(Guid.Empty, "hello", "abc", new DateTime(2030, 1, 1, 7, 5, 0), []);

        Assert.Equal(
            "<color=#999>[09:05] </color><color=#c0b>abc</color>: hello",
            ChatLine.Of(message.ToMessage(), east)
        );

        (message.Name, message.ChatMessage) = ("</color><b>", "<size=99>hi");
        // Only the tags that ChatLine adds may vanish when markup is stripped. Those within a name
        // or a message must survive as plain text, or a player could restyle the chat for others.
        Assert.Equal("[09:05] </color><b>: <size=99>hi", Markup.Strip(ChatLine.Of(message.ToMessage(), east)));
    }

    // The second name sits where a colour rounded to bytes halfway would land on the neighbouring digit.
    [Theory]
    [InlineData("abc", "#c0b")]
    [InlineData("nlc", "#c0c")]
    public void A_name_colour_is_worked_out_without_rounding_on_the_way(string name, string colour) =>
        Assert.Equal(colour, ChatLine.GetHashedColor(name));

    [Fact]
    public void Lines_of_a_fitting_length_are_sent_and_a_bot_answers()
    {
        using var player = Playtester.InGame();
        var requests = new List<string>();
        // Listening starts before the chat is opened, so the first subscription is counted too.
        player.Server.RequestReceived += (operation, _) => requests.Add(operation.Name);

        player.OpenChat();
        player.Say("");
        Assert.DoesNotContain("SendMessage", requests);

        // The field stops where sending does, so that Enter never throws a line away.
        player.Type(new string('a', 138));
        // Of the 138 letters typed the field keeps 128, and exactly those are sent.
        Assert.True(player.Sees("128/128"));
        player.Picture("chat-full");
        player.Host.PressKey(Key.Enter);
        player.UntilSees("Aldren: " + new string('a', 128));
        Assert.Single(requests, name => name == "SendMessage");

        // A line that comes to the field by another way than typing is still held to what a line may hold.
        player.Do(() => player.App.Scene.FindComponent<InputField>()!.Text = new string('b', 129));
        player.Host.PressKey(Key.Enter);
        player.Settle();
        // The count is still one, so the line of 129 letters was not sent.
        Assert.Single(requests, name => name == "SendMessage");

        player.Wait(8);
        player.Type("Hello Seryn");
        player.Host.PressKey(Key.Enter);
        player.UntilSees("] Aldren: Hello Seryn");
        player.UntilSees("Seryn: Hello, Aldren!");
        // Sending with Enter leaves the field in focus, so the player can go on typing.
        Assert.True(player.App.Input.IsTyping);

        player.Tap("ChatMessage/Button", inRowWith: "Seryn: Hello");
        Assert.True(player.Shows("Popups/UI_Inspect"));
        player.Tap("CloseButton/Close");

        // This tap closes the chat, as the next check shows. Opening it again subscribes anew,
        // which makes two subscriptions in all.
        player.OpenSubMenu("Chat");
        Assert.False(player.Sees("Hello Seryn"));
        player.OpenChat();
        Assert.Equal(2, requests.Count(name => name == "SubscribeToGlobalChat"));
    }

    // The report of a lost connection holds up the game: a line sent meanwhile would be thrown away.
    [Fact]
    public void A_line_being_typed_outlasts_a_popup_that_opens_meanwhile()
    {
        using var player = Playtester.InGame(hero => hero.Level(20).Outfitted().Near("poi_trapper").Fighting());
        var requests = player.Requests();
        player.OpenChat();
        player.Type("Hello wor");

        // The date moves on by three minutes before the connections drop, so that coming back
        // brings up the idle report over the open chat.
        player.Sandbox.Do(() => player.Sandbox.Time.ShiftDate(TimeSpan.FromMinutes(3)));
        player.Sandbox.Do(player.Server.DropConnections);
        player.UntilSees("Idle Report");
        // The letters still reach the field under the popup, but Enter must send nothing. "Hello
        // wor" and "ld" are found joined once the report is closed.
        player.Host.Type("ld");
        player.Host.PressKey(Key.Enter);
        Assert.DoesNotContain("SendMessage", requests);

        player.Tap("IdleHistory/Confirm");
        Assert.True(player.Sees("Hello world"));
        player.Tap("ChatArea/SendButton");
        player.UntilSees("Aldren: Hello world");
        Assert.Equal("", player.App.Scene.FindComponent<InputField>()!.Text);
    }

    [Fact]
    public void A_bots_line_lights_its_room_and_its_bubble_with_tags_as_typed()
    {
        const string line = "<color=red>Wolves</color> by the mill!";
        using var player = Playtester.InGame(hero => hero.At(new GridPoint(224, 211)));
        player.OpenChat();
        Assert.Empty(LitRooms(player));
        Assert.False(player.Controls("ChatArea/GuildButton")[0].Require<Button>().Interactable);

        // The line is spoken in the zone while another room is open, so it lights the zone's dot.
        // The tags must show in the bubble exactly as typed.
        player.Meanwhile(realm => realm.Chat.Say(player.HeroNamed("Seryn"), ChatRoomType.Zone, line));
        Assert.Equal([ChatRoomType.Zone], LitRooms(player));
        Assert.Equal(line, Assert.Single(Bubbles(player)));
        player.Picture("chat");

        player.Tap("ChatArea/ZoneButton");
        Assert.True(player.Sees($"Seryn: {line}"));
        Assert.Empty(LitRooms(player));
        // The bubble has to go by itself, whereas the dot went out because the room was opened.
        player.Until(() => Bubbles(player).Count == 0, seconds: 7);

        // After a restart the old line is loaded as history and must not count as unread.
        player.Restart();
        player.EnterGame();
        player.OpenChat();
        Assert.Empty(LitRooms(player));
    }

    [Fact]
    public void A_long_room_opens_at_its_newest_line_and_stays_there_when_resized()
    {
        using var player = Playtester.InGame();
        // The lines are spoken before the chat is opened, so the room has a backlog from the
        // start.
        player.Meanwhile(realm =>
        {
            foreach (var (speaker, text) in Sandbox.World.Content.Banter.Exchanges.SelectMany(lines => lines))
                realm.Chat.Say(player.HeroNamed(speaker), ChatRoomType.Global, text);
        });

        player.OpenChat();
        player.Tap("ChatArea/Resize");
        player.Wait(1);
        player.Picture("chat-tall");
        player.Tap("ChatArea/Resize");

        var list = player.Controls("ChatMessage/Button")[0].GetInParents<ScrollView>()!;
        // Position 0 is the lower end, where the newest line stands. The next check makes sure
        // that the content is taller than the view, as otherwise the position would prove nothing.
        Assert.Equal(0, list.VerticalPosition, tolerance: 0.001);
        Assert.True(list.Content!.Bounds.Height > list.Rect.Bounds.Height);
    }

    [Fact]
    public void Keys_typed_into_the_chat_do_not_reach_the_developer_shortcuts()
    {
        Key[] keys = [Key.Digit1, Key.Space, Key.I, Key.G];
        using var player = Playtester.InGame();
        var heard = new List<Key>();
        // The keys are looked at in the last phase of a frame, so a press that the chat has kept
        // to itself no longer shows up.
        player.App.AddSystem(FramePhase.End, () => heard.AddRange(keys.Where(player.App.Input.WasPressed)));
        player.OpenChat();

        player.Type("1 I");
        Array.ForEach(keys, player.Host.PressKey);
        Assert.Empty(heard);

        // Sending with the button, unlike Enter, ends typing, so the same keys are heard
        // afterwards, in the order pressed.
        player.Tap("ChatArea/SendButton");
        player.UntilSees("Aldren: 1 I");
        Array.ForEach(keys, player.Host.PressKey);
        Assert.Equal(keys, heard);
    }

    [Fact]
    public void Two_players_see_each_other_walk_and_talk()
    {
        using var first = Playtester.InGame();
        // Both clients share one sandbox and thus one world. Declared last, the second is disposed
        // of first, while the first is still there.
        using var second = new Playtester(first.Sandbox);
        second.Promise("Mirelle", HeroClass.FlameWeaver);
        second.EnterGame();
        var mirelle = first.HeroNamed("Mirelle").Id;
        first.Wait(1);
        var marker = first.Map().SocialHeroManager.ShownViews.Single(view => view.HeroId == mirelle);
        // The start is noted before the walk, since the marker's position changes with it.
        var (start, here) = (marker.Owner.Position, second.HeroPosition());

        // Three steps one way and two the other are about 3.6 units, just enough to pass the
        // distance of 3 awaited next.
        second.TapGround(new GridPoint((int)here.X - 3, (int)here.Y + 2));
        first.Until(() => Vector3.Distance(marker.Owner.Position, start) > 3);

        second.OpenChat();
        second.Tap("ChatArea/ZoneButton");
        second.Say("Over here!");
        first.Until(() => Bubbles(first).Contains("Over here!"));
        first.Tap(marker.Button.Owner);
        Assert.True(first.Shows("Popups/UI_Inspect"));
        first.Tap("CloseButton/Close");

        // The other direction uses the global room, so the second player has to switch rooms to
        // read the answer.
        first.OpenChat();
        first.Say("On my way.");
        second.Tap("ChatArea/GlobalButton");
        second.UntilSees("Aldren: On my way.");
    }

    /// <summary>
    /// A bubble at rest is shrunk to zero and not removed, so the scale tells which ones are
    /// showing.
    /// </summary>
    private static List<string> Bubbles(Playtester player) =>
        [
            .. player
                .App.Scene.FindComponents<ChatBubble>()
                .Where(bubble => bubble.Root.LocalScale.X > 0)
                .Select(bubble => bubble.ChatText.PlainText),
        ];

    /// <summary>
    /// Button names are built from the enum's names, so each room needs a button called after it
    /// with a PipDot inside, or this throws.
    /// </summary>
    private static IEnumerable<ChatRoomType> LitRooms(Playtester player) =>
        Enum.GetValues<ChatRoomType>()
            .Where(room => player.Controls($"ChatArea/{room}Button")[0].FindDeep(nameof(PipDot))!.Active);
}
