/*
 * Lays out the popup of a world encounter, the inspection of one enemy with its skills, and the
 * note for world events. The methods take no game data: they attach keys through BindText,
 * BindActive and the like, and the values arrive under those keys, so renaming one here cuts it
 * off from its data. MobFrame draws a single enemy and TowerSkill a single skill, while Emblem,
 * Name and Rule are parts of the encounter popup.
 */
using static Farhold.Game.Screens.Quests.Templates.Pieces;

namespace Farhold.Game.Screens.Quests.Templates;

/// <summary>The popups of a world encounter, of one enemy, and of world events.</summary>
internal static class EncounterTemplates
{
    private const float FaceSize = 184;
    /// <summary>
    /// FaceSize is a float and comes first, so the division keeps its fraction.
    /// </summary>
    private const float FrameSize = FaceSize * 176 / Painted.IconSize;
    private const float MobSize = 108;

    /// <summary>
    /// The name is drawn twice, the lower copy shifted by 4 as a shadow, so NameShadow and Name
    /// both need the text. Each rule shows by its own key, in any mix. FightButtons derives the key
    /// that shows a button from its tap key: "FightButton" gives "FightButtonEnable". CanSkip both
    /// shows the gem offer and lets the cooldown button be pressed; Cost fills that offer and the
    /// confirm button.
    /// </summary>
    [Template("WorldEncounterPopup")]
    private static SceneObject Encounter() =>
        Column(
            Gap.Small,
            Emblem(),
            Stack(
                    Name().Ink(Palette.Shadow).Fill(0, 4, 0, -4).BindText("NameShadow"),
                    Name().Shaded().BindText("Name").BindInk("NameColor")
                )
                .Height(56),
            Parchment(Script().Centred().BindText("Description")).Pad(Gap.Large, 24).BindActive("DescriptionEnable"),
            Rule("broken-heart", "Lasting wounds", "The damage you deal carries over to your next attempt.")
                .BindActive("RulePersistentHealth"),
            Rule("magic-portal", "Banishment", "If you fall here, you are cast out of this land.")
                .BindActive("RuleBanishment"),
            Rule("scroll-unfurled", "Second chance", "A resurrection scroll in your bag saves you once.")
                .BindActive("RuleResurrectionScroll"),
            Divider("Enemies"),
            Cells(MobSize + Gap.Medium, MobSize + Gap.Large).BindList("Mobs"),
            Figure().Ink(Palette.Muted).Height(34).BindText("CooldownTimer"),
            FightButtons(
                (FightButton(Heading("Fight")), "FightButton"),
                (
                    CooldownButton("CooldownText", Row(Heading("Skip"), GemPrice("Cost")).BindActive("CanSkip"))
                        .BindInteractable("CanSkip"),
                    "CooldownButton"
                ),
                (ConfirmButton("Cost"), "ConfirmPaymentButton")
            )
        );

    /// <summary>
    /// The title is fixed text, unlike the bound titles that Window makes, and the body is reached
    /// through the node name "Content".
    /// </summary>
    [Template("EncounterWindow")]
    private static SceneObject EncounterWindow() =>
        Stack(
            CommonTemplates.DialogScrim(),
            PopupFrame("Encounter")
                .Its(Inner.Body, body => body.AsNode("Content"))
                .WithCorner(CommonTemplates.CloseButton())
        );

    /// <summary>
    /// The cross shows by Dead and not by an empty HpBar, so a fallen enemy needs both set. Foe
    /// insets the cross by a fifth of the size: 108 / 5 = 21.6.
    /// </summary>
    [Template("MobFrame")]
    private static SceneObject Mob() =>
        Stack(
                Foe(MobSize, "Dead").At(Alignment.Top),
                Bar(Palette.Red, share: 1).BindFill("HpBar").Dock(Edge.Bottom, 20, distance: 2, margin: Gap.Tiny)
            )
            .OnTap("Button");

    /// <summary>
    /// The placeholder line is bound to the same key as the list, so the two must be renamed
    /// together.
    /// </summary>
    [Template("TowerEncounterPopup")]
    private static SceneObject Inspection() =>
        Window(
            "Name",
            Keeper("Icon", Palette.Copper),
            Divider("Skills"),
            ScrollList()
                .AsTallAsItsRows(least: 100, most: 720)
                .BindList("Skills")
                .WithChildren(BodyLine("Only brute force.").Ink(Palette.Muted).BindEmpty("Skills"))
        );

    /// <summary>
    /// The icon and its badge have their keys under the SkillIcon node; the name, cost, description
    /// and cooldown lie outside it.
    /// </summary>
    [Template("TowerSkill")]
    private static SceneObject Skill() =>
        Card(
                SkillFrame(96)
                    .Its(Inner.Icon, icon => icon.BindImage("Icon"))
                    .WithChildren(CountBadge().BindActive("CostEnable"))
                    .AsNode("SkillIcon"),
                Column(
                        Gap.Tiny,
                        Row(
                            Heading().Ink(Palette.Gold).Left().Grow().BindText("SkillName"),
                            PriceTag("UI/Icons/CharacterScreen/Skill Points").BindText("SkillCost")
                        ),
                        Paragraph().FontSize(22).Align(Alignment.TopLeft).BindText("SkillDesc"),
                        Detail().Left().BindText("SkillCooldown")
                    )
                    .Grow()
            )
            .Pad(Gap.Medium);

    [Template("WorldEvents")]
    private static SceneObject WorldEvents() =>
        EmptyNote("sunrise", "All is quiet", "No event is under way.").Pad(Gap.Huge);

    /// <summary>
    /// Later children lie over earlier ones, so the order matters: rays, shadow, face, frame,
    /// level. The rays are 1.4 times FrameSize while the height stays at FrameSize, so they reach
    /// beyond the emblem without making it taller.
    /// </summary>
    private static SceneObject Emblem() =>
        Stack(
                Rays(Palette.Brass).Size(FrameSize * 1.4f).At(Alignment.Centre),
                Picture()
                    .Size(FrameSize)
                    .At(Alignment.Centre, 0, -7)
                    .Tint(Palette.Ink)
                    .Alpha(0.6f)
                    .BindImage("FrameShadow"),
                Picture().Size(FaceSize).At(Alignment.Centre).BindImage("Icon"),
                Picture().Size(FrameSize).At(Alignment.Centre).BindImage("Frame").BindTint("FrameColor"),
                Medallion(size: 60, fill: Palette.Slate).BindText("Level").At(Alignment.Bottom)
            )
            .Height(FrameSize);

    private static SceneObject Name() => Title().FontSize(46);

    private static SceneObject Rule(string icon, string name, string text) =>
        Stripe(
                Glyph(icon, 56, Palette.Flame),
                Column(0, Caption(name).Ink(Palette.Gold).Left(), Detail(text).Left()).Grow()
            )
            .Spaced(Gap.Medium)
            .Pad(Gap.Medium, Gap.Small);
}
