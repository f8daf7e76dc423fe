/*
 * Builds the scene objects for the player's own hero, for other heroes and for the dots of a path.
 * Both hero templates get their portrait, level, name, travel frame and speech bubble from LookOf,
 * which places everything by the size and height it is given. They then hand the resulting
 * HeroLook to their view component, which works with the same objects. Art and bubble stay
 * separate children of the marker.
 */
using Farhold.Game.Map.Heroes;
using static Farhold.Game.Map.Templates.MapTemplates;

namespace Farhold.Game.Map.Templates;

/// <summary>The markers of the player's hero and of the others.</summary>
internal static class HeroMarkerTemplates
{
    private const float OwnSize = 84;
    private const float OwnHeight = 66;
    private const float OtherSize = 56;
    private const float OtherHeight = 22;
    private const float BubbleWidth = 320;

    /// <summary>How far a wing tip reaches from the middle of a portrait of the own hero's size.</summary>
    private const float FrameReach = 100;

    // Other heroes stroll by at a few cells a second. Bubbles follow their heroes, and are moved while hidden too.
    private const int PassingPictureRate = 12;

    // Party and guild lines come in colours meant for a dark ground, so all ink is darkened for the pale bubble.
    private static readonly Colour BubbleShade = new(0.55f, 0.55f, 0.6f);

    [Template("Map/OwnHero")]
    private static SceneObject OwnHero()
    {
        var foot = Picture(MapSprites.PinFoot).Size(80).Over(Alignment.Centre);
        // The name's middle lies at 66 + 42 + 18 = 126, above the portrait, whose top is at 108.
        var look = LookOf(OwnSize, OwnHeight, Palette.Gold, nameHeight: OwnHeight + OwnSize / 2 + 18);
        var marker = Spot(
            "OwnHero",
            HeroPin(Picture(MapSprites.HeroRing).Size(120).Over(Alignment.Centre), foot, look.Root),
            look.ChatBubble.Owner
        );
        // The landmarks' highlight looks for this tag, so without it they would not react to the
        // hero.
        marker.Tag = MapHeroView.Tag;
        return marker.With(new MapHeroView { Look = look, PathDotsTemplate = Named("PathDots") });
    }

    [Template("Map/OtherHero")]
    private static SceneObject OtherHero()
    {
        // Here the name goes under the portrait: that ends at 22 - 28 = -6, and the name, 26 high
        // around -24, starts at -11.
        var look = LookOf(OtherSize, OtherHeight, Palette.Steel, nameHeight: -24);
        // The button sits on the icon's parent, so the icon must stay nested in the portrait.
        return Spot("OtherHero", HeroPin(look.Root), look.ChatBubble.Owner)
            .Paced(PassingPictureRate)
            .With(new MapSocialHeroView { Look = look, Button = look.Icon.Owner.Parent!.Add<Button>() });
    }

    [Template("Map/PathDots")]
    private static SceneObject Dots() =>
        new SceneObject().With(
            new PathDots
            {
                Dot = MapSprites.Dot,
                DotStepLength = 0.55f,
                SortingOrder = 1,
            }
        );

    private static HeroLook LookOf(float size, float height, Brush rim, float nameHeight)
    {
        var frame = Picture().Size(size).Over(Alignment.Centre).Hidden();
        var frameHolder = Spot("TravelFrame", frame).PlacedAt(0, height);
        // The frame's holder is scaled against the own hero's size: 84 gives 1, and 56 gives about
        // 0.67.
        frameHolder.LocalScale = new Vector3(size / OwnSize);
        var portrait = Portrait(size, rim: rim).Over(Alignment.Centre, 0, height);
        var level = LevelBadge(rim: rim).MinWidth(32).Height(26).Over(Alignment.Centre, size / 2, height - size * 0.3f);
        var name = SmallFigure().Literal().Size(260, 26).Over(Alignment.Centre, 0, nameHeight);
        // The bubble starts above whichever is higher, portrait or name. The second name height
        // clears the wings of the travel frame: for the own hero 66 - 100 = -34, for others 22 -
        // 66.7 = -44.7, each less the medium gap.
        return new HeroLook
        {
            Root = Spot("Art", frameHolder, portrait, level, name),
            Name = name.Require<Label>(),
            Level = level.Piece(Inner.Label).Require<Label>(),
            Icon = portrait.Piece(Inner.Icon).Require<Image>(),
            ChatBubble = SpeechBubble(MathF.Max(height + size / 2, nameHeight + Gap.Small)),
            TravelFrameObject = frame.Require<Image>(),
            BoatSprite = MapSprites.Boat,
            FlightSprite = MapSprites.Wings,
            BusySprite = MapSprites.Busy,
            NameHeight = (nameHeight, height - FrameReach * size / OwnSize - Gap.Medium),
        };
    }

    private static ChatBubble SpeechBubble(float height)
    {
        var text = Detail().OnPaper(Palette.Sepia.Lighter(0.15f)).Wrapped().Require<Label>();
        text.Material = new Material().Set(MaterialKeys.Colour, BubbleShade);
        var bubble = Skin(Skins.Bubble, text.Owner).InRow().Pad(18, Gap.Small);
        // The outer box has a fixed width of 320, and the row inside lets the bubble be narrower
        // for short lines.
        var room = Column(Row(bubble)).Width(BubbleWidth).At(Alignment.Bottom, 0, 16);
        var root = Spot("Root", room).PlacedAt(0, height + Gap.Tiny);
        return Spot(nameof(ChatBubble), HeroPin(root))
            .Paced(PassingPictureRate)
            .Add(new ChatBubble { Root = root, ChatText = text });
    }
}
