/*
 * Checks how heroes appear on the map: who gets a marker, chat bubbles, inspecting, incomplete
 * data, and the geometry of headings and path dots. Most tests put data into the client's views
 * with Show or SetAndNotify, let frames run, and read the markers back through Shown. The heading
 * and dot tests call their calculators directly with a walk from a fixed Start.
 */
using Farhold.Game.Map;
using Farhold.Game.Map.Heroes;
using static Farhold.Game.Tests.Map.Samples;

namespace Farhold.Game.Tests.Map;

public sealed class HeroMarkerTests : IDisposable
{
    /// <summary>
    /// This world has no bots, so Shown holds the heroes a test puts there. The inspect test needs
    /// a bot to tap and starts its own game.
    /// </summary>
    private readonly TestSandbox _sandbox = WithoutBots();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Strangers_are_capped_by_area_and_friends_are_shown_once_in_their_colour()
    {
        using var player = Alone(_sandbox);
        var zone = player.Client.Zone.View.CurrentZoneInfo;
        zone.Value!.Areas[0].MaxVisibleHeroes.Value = 2;
        player.Do(() => zone.SetAndNotify(zone.Value.Clone()));
        // The friend is in all three lists yet gets one marker, coloured differently from the
        // mate, who is in the second list alone.
        var (friend, mate, lost) = (Hero("<b>Friend", 213, 217), Hero("Mate", 219, 216), Hero("Lost", 0, 0));
        lost.CurrentPath = new();
        List<HeroMapInfoDto> strangers =
        [
            lost,
            friend,
            Hero("A", 214, 224),
            Hero("B", 218, 224),
            Hero("C", 221, 224),
            Hero("Far", 9, 9),
        ];

        Show(player, new(strangers, [friend, mate], [friend]));
        // A and B use up the area's limit of 2, so C is left out, while the friends, Lost and Far
        // are not held back by it. Lost has an empty path: it keeps a view, but its name is not
        // visible.
        Assert.Equal(
            ["<b>Friend", "Mate", "Lost", "A", "B", "Far"],
            Shown(player).Select(view => view.Look.Name.PlainText)
        );
        Assert.Equal([Colour.Rgb(0x00C0FF), Colour.Green], Shown(player).Take(2).Select(view => view.Look.Name.Colour));
        Assert.False(player.Sees("Lost"));

        // Index 3 is A, the same hero as strangers[2], who must get this very view object back
        // after the map was cleared.
        var first = Shown(player)[3];
        Show(player, null);
        Assert.Empty(Shown(player));
        Show(player, new([strangers[2]], [], []));
        Assert.Same(first, Assert.Single(Shown(player)));
    }

    [Fact]
    public void A_hidden_hero_has_no_bubble_and_the_party_line_wins_a_tie()
    {
        using var player = Alone(_sandbox);
        var (hero, chat) = (Hero("Talker", 219, 223), player.Client.Chat.View);
        Show(player, new([hero], [], []));
        var bubble = Shown(player)[0].Look.ChatBubble;

        // The party line is assigned here and announced by Say together with the zone line. Both
        // carry the same time, so the choice between them is a tie.
        chat.Party.Value = Room("Anyone for the tower? It is a long way up and I am out of potions.", Start);
        Say(Room("To the zone", Start));
        Assert.StartsWith("<color=#2af>", bubble.ChatText.Text);
        Assert.True(bubble.ChatText.IsVisible);
        player.Picture("Map/Bubble");

        Show(player, null);
        Assert.False(bubble.ChatText.IsVisible);
        // This line is newer than both earlier ones, so its age cannot be what keeps the bubble
        // away.
        Say(Room("From nowhere", Start.AddSeconds(1)));
        Assert.False(bubble.ChatText.IsVisible);

        ChatRoom Room(string text, DateTime time) =>
            new ChatRoomDto
            {
                Messages =
                [
                    new()
                    {
                        SenderId = hero.HeroId,
                        ChatMessage = text,
                        Time = time,
                    },
                ],
            }.ToMessage();

        void Say(ChatRoom room)
        {
            chat.Zone.Value = room;
            player.Do(((BaseView)chat).NotifyChangedFields);
            player.Wait(1);
        }
    }

    [Fact]
    public void A_hero_can_be_inspected_again_after_the_popup_failed_to_open()
    {
        using var player = Playtester.InGame();
        var (bot, requests) = (Shown(player)[0], player.Requests());
        // The broken layout keeps the popup from opening. The second request shows that the
        // failure did not leave the hero blocked for further taps.
        player.App.Resources.Register("Layouts/Popups/UI_Inspect", "<Unfinished");
        player.Watchdog.Allow("FormatException", because: "the popup is broken on purpose");
        player.Do(() => Services.Messenger.Publish(new ForceCameraPositionMessage(new(224, 208))));
        player.Wait(2);

        player.Tap(bot.Button.Owner);
        player.Tap(bot.Button.Owner);
        Assert.Equal(2, requests.Count(name => name == "GetHeroInspectProfile"));
    }

    [Fact]
    public void The_map_does_without_zone_info_a_last_death_and_the_parts_of_the_own_path()
    {
        using var player = Alone(_sandbox);
        var (hero, home) = (player.Client.Hero.View, player.HeroPosition());
        // Zone, own path and last death are emptied in one step. The stranger sent afterwards must
        // still appear, and the player's marker must hold its place.
        player.Do(() =>
        {
            player.Client.Zone.View.CurrentZoneInfo.SetAndNotify(null);
            hero.Path.SetAndNotify(new PathDto().ToMessage());
            hero.LastDeathInfo.SetAndNotify(null);
        });
        Show(player, new([Hero("Stranger", 219, 223)], [], []));
        player.Wait(1);

        Assert.True(player.Sees("No Zone") && player.Sees("Stranger"));
        Assert.False(player.Shows("Popups/UI_TimelessDeathPopup"));
        AssertNear(home, player.HeroPosition());
    }

    [Fact]
    public void Path_parts_without_their_ends_leave_the_markers_where_they_stand()
    {
        using var player = Alone(_sandbox);
        var home = player.HeroPosition();
        var (broken, whole) = (Hero("Broken", 219, 223), Hero("Whole", 214, 224));
        // The broken hero precedes the whole one in the list, so the update has to carry on past
        // it. The player's own route would lead 3 cells along x, but without its end the marker
        // stays at home.
        broken.CurrentPath.Parts[0].StartPosition = null!;
        var route = Walk(Services.Time.UtcNow, (home.X, home.Y), (home.X + 3, home.Y));
        route.Parts[0].EndPosition = null!;

        player.Do(() => player.Client.Hero.View.Path.SetAndNotify(route.ToMessage()));
        Show(player, new([broken, whole], [], []));
        player.Wait(1);

        Assert.True(player.Sees("Whole"));
        AssertNear(home, player.HeroPosition());
    }

    [Theory]
    [InlineData(0.5, -90)]
    [InlineData(1, -45)]
    [InlineData(2.5, 90)]
    [InlineData(9, 90)]
    public void The_heading_rounds_corners_and_looks_ahead_or_back_at_a_standstill(double seconds, float degrees)
    {
        // The walk goes along +x, then +y, stands still, then goes along -x. At 1 s the corner
        // gives the middle of -90 and 0, which is -45. At 2.5 s the hero stands and already faces
        // the next leg, and at 9 s the last heading stays.
        var path = Walk(Start, (0, 0), (1, 0), (1, 1), (1, 1), (0, 1));
        var rotation = SmoothRotationCalculator.GetRotation(path.Parts, path.Sampler, Start.AddSeconds(seconds), 0.4f);
        Assert.Equal(degrees, rotation, 0.01f);
    }

    [Fact]
    public void Dots_keep_their_spacing_round_corners_and_begin_where_the_hero_is()
    {
        var dots = new PathDots { Dot = Sprite.White };
        var path = Walk(Start, (0, 0), (2, 0), (2, 0), (2, 2));
        dots.Lay(path.Parts, Start.AddSeconds(0.5), point => new(point.X, point.Y));
        Assert.Equal(5, dots.Remaining);
        // Two of the five dots are gone at 2.19 and a third at 2.21, which pins the third dot to a
        // window of 0.02.
        dots.Pass(2.19f);
        Assert.Equal(3, dots.Remaining);
        dots.Pass(2.21f);
        Assert.Equal(2, dots.Remaining);
    }

    /// <summary>
    /// The random id makes a new hero of each call, even under the same name, so a test must reuse
    /// the object to show one again.
    /// </summary>
    private static HeroMapInfoDto Hero(string name, float x, float y) =>
        new(
            Standing(x, y),
            Guid.NewGuid(),
            new()
            {
                Name = name,
                Level = 7,
                HeroClass = HeroClass.FlameWeaver,
            }
        );

    private static List<MapSocialHeroView> Shown(Playtester player) => [.. player.Map().SocialHeroManager.ShownViews];

    private static void Show(Playtester player, MapHeroesCollectionDto? heroes)
    {
        // Null is passed on as null, which clears the map. The frames afterwards let the markers
        // catch up.
        player.Do(() => player.Client.Hero.View.MapHeroesInfo.SetAndNotify(heroes?.ToMessage()));
        player.Frames(2);
    }
}
