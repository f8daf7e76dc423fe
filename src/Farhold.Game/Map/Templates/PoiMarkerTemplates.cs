/*
 * Builds the view of a place on the map and the marker templates it can show. View makes the
 * scaled pin and wraps each marker method in a template. A marker method starts from a PinArt,
 * hangs its own extras on the head and hands the parts to a script, which has the references it
 * needs to change icon, name and state later. The order of children on the head decides what
 * covers what, so some are moved by sibling index after they are added.
 */
using Farhold.Game.Map.Pois;
using Farhold.Game.Map.Pois.Markers;
using Farhold.Game.Map.Viewing;
using static Farhold.Game.Map.Templates.MapTemplates;

namespace Farhold.Game.Map.Templates;

/// <summary>The view of a point of interest and its eight markers: each a portrait on a pin, above a name.</summary>
internal static class PoiMarkerTemplates
{
    private const float HeadSize = 70;
    /// <summary>
    /// How far the middle of the head stands above the tip of the pin. With a head of 70 its lower
    /// edge is at 54 - 35 = 19.
    /// </summary>
    private const float HeadHeight = 54;
    private const float BadgeSize = 42;
    private const float Clearance = 96;

    /// <summary>The server measures an objective's tap area in units of the map, which are finer than a pin's.</summary>
    private const float TapAreaScale = 0.5f;

    [Template("Map/PoiView")]
    private static SceneObject View()
    {
        // NormalPoiScale is given twice, here as ParentScale and below as the view's LocalScale,
        // so that the pin knows how much its parent already enlarges it. The two have to stay
        // equal.
        var pin = Spot("Pin").With(new MapPin { ParentScale = MapPoiView.NormalPoiScale, Clearance = Clearance });
        var view = Spot("MapPoiView", pin);
        view.LocalScale = new Vector3(MapPoiView.NormalPoiScale);
        // The name of each method becomes the name of its template, so renaming a method renames
        // the template too.
        Func<SceneObject>[] markers = [Quest, Merchant, Monster, TravelPoint, Tower, Objective, Jewelsmith, Portal];
        // The scale curve starts from nothing, overshoots to 1.15 at 0.7 of the way and settles at
        // 1, which makes a marker pop up.
        return view.With(
            new MapPoiView
            {
                PoiPrefabs = [.. markers.Select(build => new Template(build.Method.Name, build))],
                PoiPrefabParent = pin,
                WithinRangeScaleCurve = Curve.Smooth((0, 0), (0.7f, 1.15f), (1, 1)),
                TutorialFingerOffset = new(0, 1, 0),
            }
        );
    }

    private static SceneObject Quest()
    {
        var glow = Rays(Palette.GoalOpen).Size(HeadSize * 2.4f).Over(Alignment.Centre).Hidden();
        var dynamicFrame = Skin(Skins.Ring(Palette.Pale)).Hidden();
        // Starts without a picture; the script gets this image together with the state sprites to
        // put into it.
        var state = Badge(null);
        var pin = new PinArt("elder");
        pin.Head.WithChildren(dynamicFrame, state, glow);
        // WithChildren adds the glow last, where it would cover the portrait. Moved to the front
        // of the list, its 70 * 2.4 = 168 units shine out from behind.
        glow.SiblingIndex = 0;
        return pin.Root.With(
            new PoiQuestPrefabScript
            {
                Pin = pin.Parts(),
                StoryQuestGameObject = pin.Head.Piece(Inner.Frame),
                DynamicQuestFrame = dynamicFrame.Require<Image>(),
                QuestStateImage = state.Require<Image>(),
                QuestStateSprites =
                [
                    Load("UI/Icons/QuestAvalible"),
                    Load("UI/Icons/QuestDone"),
                    Load("UI/Icons/QuestCompletedGrey"),
                    MapSprites.QuestExpired,
                ],
                GlowParent = glow.Require<Image>(),
                DynamicMaterialCommon = Tinting(0xc8ffc8),
                DynamicMaterialRare = Tinting(0xb0e0ff),
                DynamicMaterialEpic = Tinting(0xe0b0ff),
            }
        );
    }

    private static SceneObject Merchant()
    {
        // The first icon doubles as the portrait the marker starts with, and the order here
        // becomes the order of MerchantIcons.
        string[] icons = ["merchant", "potions", "stable", "armory", "jeweler", "scribe"];
        var pin = new PinArt(icons[0]);
        return pin.Root.With(
            new PoiMerchantPrefabScript
            {
                Pin = pin.Parts(),
                MerchantIcons = [.. icons.Select(icon => Load($"PoiIcons/{icon}"))],
            }
        );
    }

    private static SceneObject Monster()
    {
        var frame = Picture().Size(HeadSize).Over(Alignment.Centre);
        var level = LevelBadge(rim: Palette.Steel).Over(Alignment.Right, 2, -22);
        var badge = Badge(MapSprites.QuestBoss);
        var pin = new PinArt("wolf");
        // The holder's scale is HeadSize / IconSize, so frame art at the full icon size comes out
        // 70 units wide, as wide as the head.
        pin.Head.WithChildren(Scaled(HeadSize / Painted.IconSize, frame), level, badge);
        return pin.Root.With(
            new PoiBossPrefabScript
            {
                Pin = pin.Parts(),
                Level = level.Piece(Inner.Label).Require<Label>(),
                Frame = frame.Require<Image>(),
                QuestGameObject = badge,
            }
        );
    }

    private static SceneObject TravelPoint()
    {
        var pin = new PinArt("boat");
        return pin.Root.With(
            new PoiTravelPrefabScript
            {
                Pin = pin.Parts(),
                TravelIcons = (Load("PoiIcons/boat"), Load("PoiIcons/flight")),
            }
        );
    }

    private static SceneObject Tower()
    {
        var pin = new PinArt("tower");
        // The script gets no animator, so it cannot set the bobbing going, although the animator
        // itself is still on the marker's root.
        return pin.Root.With(
            new PoiTowerPrefabScript
            {
                Pin = pin.Parts() with { Animator = null },
                Outlined = pin.Outline(Palette.Cream, width: 0.2f),
            }
        );
    }

    private static SceneObject Objective()
    {
        // This area takes the taps in place of the head. It lies under a scale of 0.5, so its
        // starting size of 70 covers 35 of the pin's units.
        var area = Node("TapArea").Size(HeadSize).Over(Alignment.Centre);
        var pin = new PinArt("signpost");
        pin.Head.WithChildren(Scaled(TapAreaScale, area));
        return pin.Root.With(new PoiObjectivePrefabScript { Pin = pin.Parts(area.Add<Button>()) });
    }

    private static SceneObject Jewelsmith()
    {
        var pin = new PinArt("jeweler");
        return pin.Root.With(
            new PoiJewelsmithPrefabScript
            {
                Pin = pin.Parts(),
                Outlined = pin.Outline(Hues.Frost.Lighter(0.6f).WithAlpha(25), width: 0.6f),
            }
        );
    }

    private static SceneObject Portal()
    {
        var pin = new PinArt("portal");
        return pin.Root.With(
            new PortalPrefabScript
            {
                Pin = pin.Parts(),
                Outlined = pin.Outline(Hues.Arcane.Lighter(0.5f).WithAlpha(25), width: 0.6f),
            }
        );
    }

    private static Sprite Load(string path) => GameApplication.Current.Resources.LoadSprite(path)!;

    private static Material Tinting(uint rgb) => new Material().Set(MaterialKeys.Colour, Colour.Rgb(rgb));

    private static SceneObject Badge(Sprite? sprite) =>
        Picture(sprite).Size(BadgeSize).Over(Alignment.TopRight, -2, -6);

    /// <summary>
    /// The scale goes on a holder of no size, so the content keeps its own size and scale, and a
    /// script can set its size in the finer units.
    /// </summary>
    private static SceneObject Scaled(float scale, SceneObject content)
    {
        var holder = Spot("Scaled", content);
        holder.LocalScale = new Vector3(scale);
        return holder;
    }

    /// <summary>What all markers have in common. The head bobs while the hero is within range.</summary>
    private sealed class PinArt
    {
        /// <summary>
        /// Field initialisers run before the constructor, so the tag and the animator exist when
        /// Root is put together.
        /// </summary>
        private readonly SceneObject _tag = NameTag().Over(Alignment.Centre, 0, -20);

        /// <summary>
        /// The motion finds the head by name, and nameof ties it to the name given in the
        /// constructor. Near lifts the head from 0 to 7 units and back every 1.1 seconds; Far moves
        /// nothing and blends in over 0.2 seconds, so a lifted head sinks back instead of dropping.
        /// </summary>
        private readonly Animator _animator = new(
            new Motion("Far").When(MapPoiView.WithinRangeParameter, false).BlendingIn(0.2f),
            new Motion("Near", 1.1f).When(MapPoiView.WithinRangeParameter).Looping().MoveY(nameof(Head), 0, 7, 0)
        );

        public PinArt(string icon)
        {
            // Head has to be set before Root, which takes it as a child.
            Head = Portrait(HeadSize, $"PoiIcons/{icon}").Named(nameof(Head)).Over(Alignment.Centre, 0, HeadHeight);
            Root = Spot("Marker", Picture(MapSprites.PinFoot).Size(64).Over(Alignment.Centre), Head, _tag)
                .With(_animator);
        }

        public SceneObject Root { get; }
        public SceneObject Head { get; }

        /// <param name="button">Takes the taps in place of the pin.</param>
        public PinParts Parts(Button? button = null) =>
            new(
                button ?? Tappable(),
                Head.Piece(Inner.Icon).Require<Image>(),
                _tag.Piece(Inner.Label).Require<Label>(),
                _animator
            );

        /// <summary>
        /// Each call adds a node and a button to the head, so Parts without an argument is meant to
        /// be called once for a pin. The lower inset is 70 / 2 - 54 = -19, which stretches the area
        /// 19 units below the head, just down to the tip.
        /// </summary>
        private Button Tappable()
        {
            // The point of the pin takes taps too, and hands them up to the head.
            Head.WithChildren(Node("Reach").Fill(-4, -4, -4, HeadSize / 2 - HeadHeight).Solid());
            return Head.Add<Button>();
        }

        /// <summary>
        /// Puts a disc behind the icon that stands out 3 units around the head, and returns its
        /// image so that the script can control the outline.
        /// </summary>
        public Image Outline(Colour colour, float width)
        {
            var disc = Picture(MapSprites.Disc).Named(nameof(Outline)).Fill(-3);
            Head.WithChildren(disc);
            // WithChildren appends the disc as the last child, where it would hide the icon. Index
            // 1 puts it right after the head's first child and under the rest.
            disc.SiblingIndex = 1;
            var image = disc.Require<Image>();
            // Each marker gets a material of its own, because colour and width differ from one to
            // another.
            image.Material = new Material()
                .Set(MaterialKeys.OutlineColour, colour)
                .Set(MaterialKeys.OutlineWidth, width);
            return image;
        }
    }
}
