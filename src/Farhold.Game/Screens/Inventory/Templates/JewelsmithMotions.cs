/*
 * Defines the jewelsmith's animations and the slot stages that they move. Stage names its nodes by
 * adding "Slot", "Rays", "Flash", "Sparks" or "Hammer" to a stage name, and the motions find them
 * again by the same strings, so both sides must change together. All sorts the motions into
 * layers, which lets one trigger such as "UpgradeClicked" start several at once.
 * JewelsmithTemplates gives the list to the popup's Animator and puts JewelsmithAnimationAudio on
 * the same object, where the sound calls look for it.
 */
using Farhold.Game.Audio.Hooks;
using Farhold.Game.Screens.Inventory.Jewelsmith;
using static Farhold.Game.Screens.Inventory.Jewelsmith.JewelsmithAnimationLayer;

namespace Farhold.Game.Screens.Inventory.Templates;

/// <summary>The states of the jewelsmith's animator, and the effects around a slot that they play on.</summary>
internal static class JewelsmithMotions
{
    /// <summary>
    /// Pages names the node that holds the whole stack of pages; the constants after it are stage
    /// names. Gear, for instance, leads to the nodes "GearSlot" and "GearRays".
    /// </summary>
    public const string Pages = nameof(Pages);
    public const string Gear = nameof(Gear);
    public const string Jewel = nameof(Jewel);
    public const string Result = nameof(Result);
    public const string Whole = nameof(Whole);
    public const string Stripped = nameof(Stripped);
    public const string Shards = nameof(Shards);

    private const string Rest = nameof(Rest);
    private const float PopSeconds = 0.3f;
    private const float JoinSeconds = 0.4f;
    private const float StrikeSeconds = 0.9f;
    private const float PageDrop = 90;

    /// <summary>When the hammer lands, as a share of its swing.</summary>
    private const float Impact = 0.42f;

    private static readonly ParticleStyle Sparks = new()
    {
        Sprite = Painted.Picture(64, 64, (canvas, box) => canvas.Sparkle(box.Middle(), box.Width / 2, SKColors.White)),
        Burst = 22,
        Radius = 30,
        Lifetime = (0.35f, 0.7f),
        Speed = (220, 620),
        Size = (22, 54),
        Spin = (-200, 200),
        Gravity = new(0, -500),
        Drag = 2.5f,
        IsAdditive = true,
    };

    /// <summary>Puts a slot between its rays and its flash, sparks and hammer, all of them unseen until a motion asks.</summary>
    public static SceneObject Stage(string name, SceneObject slot, SKColor light)
    {
        // The effects scale with the slot, which must therefore have its width already. The
        // negative fills let them spill over the edge: for a slot of 148, the rays reach 66.6
        // beyond each side and the flash 88.8. Later children lie in front, so the flash, sparks
        // and hammer cover the slot while the rays stay behind it.
        var size = slot.Rect().Width;
        return Stack(
                Rays(light).Fill(-size * 0.45f).Named(name + "Rays").Alpha(0),
                EmptySlot(size).Fill(4),
                slot.Named(name + "Slot").At(Alignment.Centre),
                Glow(light.Lighter(0.6f)).Fill(-size * 0.6f).Named(name + "Flash").Alpha(0),
                Node(name + "Sparks")
                    .Size(size)
                    .At(Alignment.Centre)
                    .With(
                        new Particles(Sparks) { PlaysOnEnable = false },
                        new UiParticles { Colour = light.Lighter(0.4f), BlocksPointer = false }
                    ),
                Glyph("flat-hammer", size * 0.8f, Palette.Steel)
                    .Over(Alignment.TopRight)
                    .Set<UiRect>(hammer => hammer.Pivot = new(0.85f, 0.35f))
                    .Named(name + "Hammer")
                    .Alpha(0)
            )
            .Size(size);
    }

    /// <summary>
    /// On "UpgradeClicked" the gear and jewel slide together, the middle layer leaves its glow and
    /// the hammer strikes, each in a layer of its own. The strike lands after 0.42 * 0.9 = 0.378
    /// seconds, just before the 0.4 second slide ends. In the craft layer, Skip(1) gives the first
    /// entry of JewelCrafting.Rarities no motion, so the order of that list matters.
    /// </summary>
    public static IEnumerable<Motion> All() =>
        [
            .. In(Base, Turning()),
            .. In(LeftFx, Ingredient(Gear, "AttachEquipmentDeselected", travel: 2 * BenchPages.SlotPitch)),
            .. In(RightFx, Ingredient(Jewel, "AttachJewelDeselected", travel: BenchPages.SlotPitch)),
            .. In(MidFx, Promising()),
            .. In(
                MidXplode,
                [new(Rest), Strike("Join", Result, StrikeSeconds, audio => audio.PlayJoinSound()).On("UpgradeClicked")]
            ),
            .. In(Salvage, Salvaging()),
            .. In(CraftFx, [new(Rest), .. JewelCrafting.Rarities.Skip(1).Select(Crafted)]),
        ];

    /// <summary>
    /// The number of the enum member is the layer's index, so reordering JewelsmithAnimationLayer
    /// moves motions to other layers.
    /// </summary>
    private static IEnumerable<Motion> In(JewelsmithAnimationLayer layer, IEnumerable<Motion> motions) =>
        motions.Select(motion => motion.InLayer((int)layer));

    /// <summary>
    /// Makes one entrance for each popup state, started by a trigger of the same name, such as
    /// "CraftSpawn". The pages rise from 90 below, overshoot by 8 and settle at 0. A new state gets
    /// its entrance without a change here.
    /// </summary>
    private static IEnumerable<Motion> Turning() =>
        [
            .. Enum.GetValues<JewelsmithPopupState>()
                .Select(state => $"{state}Spawn")
                .Select(spawn =>
                    new Motion(spawn, PopSeconds).On(spawn).Fade(Pages, 0, 1, 1).MoveY(Pages, -PageDrop, 8, 0)
                ),
            new Motion("Despawn", PopSeconds).On("Despawn").Fade(Pages, 1, 0).MoveY(Pages, 0, -PageDrop),
        ];

    /// <summary>
    /// Join draws the slot back by 18, then carries it along by travel while it shrinks and fades.
    /// Gear travels two pitches and the jewel one, so they meet if the gear sits one pitch to the
    /// left. Join leaves the slot unseen, and Return fades it in again once the emptied trigger
    /// reports that the ingredient is gone.
    /// </summary>
    private static IEnumerable<Motion> Ingredient(string stage, string emptied, float travel) =>
        [
            new(Rest),
            new Motion("Pop", PopSeconds).Popping(stage).Sounding(audio => audio.PlayPlaceItemSound()),
            new Motion("Remove", PopSeconds).Shrinking(stage).Sounding(audio => audio.PlayRemoveItemSound()),
            new Motion("Join", JoinSeconds)
                .On("UpgradeClicked")
                .MoveX(stage + "Slot", 0, -18, travel)
                .Scale(stage + "Slot", 1, 1.1f, 0.6f)
                .Fade(stage + "Slot", 1, 1, 1, 0),
            new Motion("Return", PopSeconds).On(emptied).Fade(stage + "Slot", 0, 1),
        ];

    /// <summary>
    /// Pop runs on into Ready, which loops until another motion takes over. Rest listens for
    /// "UpgradeClicked" so that the rays stop turning when the strike begins in the other layer.
    /// </summary>
    private static IEnumerable<Motion> Promising() =>
        [
            new Motion(Rest).On("UpgradeClicked"),
            new Motion("Pop", PopSeconds).Popping(Result).Fade(Result + "Rays", 0, 1).Then("Ready"),
            Radiating("Ready", Result),
            new Motion("Remove", PopSeconds).Shrinking(Result).Fade(Result + "Rays", 1, 0),
        ];

    /// <summary>
    /// The whole item, the stripped item and the shards appear together, but only the shards get
    /// rays. Explode swings the hammer at the whole item alone; the other two swell later in the
    /// same motion, as if pushed by the blow.
    /// </summary>
    private static IEnumerable<Motion> Salvaging() =>
        [
            new(Rest),
            new Motion("Selected", PopSeconds)
                .Popping(Whole)
                .Popping(Stripped)
                .Popping(Shards)
                .Fade(Shards + "Rays", 0, 1)
                .Sounding(audio => audio.PlayPlaceItemSound())
                .Then("Ready"),
            Radiating("Ready", Shards),
            new Motion("Remove Pop", PopSeconds)
                .Shrinking(Whole)
                .Shrinking(Stripped)
                .Shrinking(Shards)
                .Sounding(audio => audio.PlayRemoveItemSound()),
            Strike("Explode", Whole, JoinSeconds, audio => audio.PlayExplosionSound())
                .Scale(Stripped + "Slot", 1, 1, 1.15f, 1)
                .Scale(Shards + "Slot", 1, 1, 1.15f, 1),
        ];

    /// <summary>
    /// The stage name is the bare rarity, as CraftPage.RarityCard passes it to Stage. The motion
    /// lasts 0.6 seconds, so the hammer lands after about 0.25.
    /// </summary>
    private static Motion Crafted(Rarity rarity) =>
        Strike($"{rarity}Crafted", $"{rarity}", 2 * PopSeconds, audio => audio.PlayCraftShortSound())
            .On($"{rarity}Crafted")
            .Fade($"{rarity}Rays", 0, 0, 1, 0);

    /// <summary>
    /// Times in the curves are shares of the motion, so the blow keeps its shape at any length. The
    /// hammer winds back to -40 by 0.3 and reaches 50 at Impact. There the sparks fly, the flash
    /// peaks 0.04 later, and the slot is squashed to 0.86 at 0.5 before it springs to 1.14 and back
    /// to 1. The stage's Sparks node must be in the popup, because the lookup has no fallback.
    /// </summary>
    private static Motion Strike(string name, string stage, float seconds, Action<JewelsmithAnimationAudio> sound) =>
        new Motion(name, seconds)
            .Fade(stage + "Hammer", Curve.Lines((0, 0), (0.1f, 1), (0.7f, 1), (1, 0)))
            .Drive(stage + "Hammer", Channel.Rotation, Curve.Lines((0, 0), (0.3f, -40), (Impact, 50), (1, 20)))
            .Fade(stage + "Flash", Curve.Lines((0, 0), (Impact, 0), (Impact + 0.04f, 1), (1, 0)))
            .Scale(stage + "Slot", Curve.Smooth((0, 1), (Impact, 1), (Impact + 0.08f, 0.86f), (0.72f, 1.14f), (1, 1)))
            .Call(Impact, popup => popup.FindDeep(stage + "Sparks")!.Require<Particles>().Play())
            .Sounding(sound);

    // The rays repeat every twelfth of a turn.
    private static Motion Radiating(string name, string stage) =>
        new Motion(name, 2).Looping().Fade(stage + "Rays", 1).Spin(stage + "Rays", -360f / 12);

    private static Motion Popping(this Motion motion, string stage) =>
        motion.Scale(stage + "Slot", 0.7f, 1.16f, 1).Fade(stage + "Flash", 0.7f, 0);

    /// <summary>
    /// Ends at full size again: it is only a dip, and it does not hide the slot.
    /// </summary>
    private static Motion Shrinking(this Motion motion, string stage) => motion.Scale(stage + "Slot", 1, 0.84f, 1);

    /// <summary>
    /// Plays at time 0, the start of the motion, so the sound of a Strike comes before its impact.
    /// </summary>
    private static Motion Sounding(this Motion motion, Action<JewelsmithAnimationAudio> sound) => motion.Call(0, sound);
}
