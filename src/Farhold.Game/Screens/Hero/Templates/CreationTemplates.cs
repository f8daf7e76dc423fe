/*
 * Builds the hero creation screen, its class entries and the state object that carries its flow.
 * Choosing a class and entering a name are two steps of one screen: parts bound to "ClassEnabled"
 * and "DetailsEnabled" share the same places and the same button, so just one of the two flags may
 * be true at a time. The class panel, the figure and the shrine stay through both steps. The tint
 * "Glow" colours the shrine and the panel's ribbon alike.
 */
using Farhold.Game.Audio.Hooks;
using Farhold.Game.Screens.Hero.Creation;

namespace Farhold.Game.Screens.Hero.Templates;

/// <summary>The hero creation screen, and the game state that shows it.</summary>
internal static class CreationTemplates
{
    /// <summary>
    /// These are distances from the top edge. The figure covers 112 to 832, the panel starts at 900
    /// and the choices cover 1276 to 1460, so moving one value means checking its neighbours.
    /// </summary>
    private const float FigureTop = 112;
    private const float FigureHeight = 720;
    /// <summary>
    /// Places both the painted dais and the motes, which therefore move together. It has to stay
    /// within the figure's span of 112 to 832 for the feet to meet the dais.
    /// </summary>
    private const float FeetFromTop = 780;
    private const float PanelTop = 900;
    private const float ChoiceTop = 1276;
    private const float ChoiceHeight = 184;
    private const float EntrySize = 132;

    /// <summary>
    /// The light colour is the one input that varies; the feet are centred on the box, whatever its
    /// width.
    /// </summary>
    private static readonly Func<SKColor, Sprite> Shrine = Painted.Family<SKColor>(
        0,
        (canvas, box, light) => new ShrinePainter(canvas, box, new(box.MidX, FeetFromTop), light).Paint()
    );

    /// <summary>
    /// At a rate of 9 and a life of 3 to 5 seconds, about 27 to 45 motes are alive at once. The
    /// direction strays 15 to either side of 90.
    /// </summary>
    private static readonly ParticleStyle Motes = new()
    {
        Rate = 9,
        Area = new(760, 240),
        Lifetime = (3, 5),
        Speed = (40, 110),
        Direction = (75, 105),
        Size = (8, 20),
        SizeOverLife = Curve.Smooth((0, 0), (0.2f, 1), (1, 0.5f)),
        IsAdditive = true,
    };

    [Template("GameStates/SelectHero")]
    private static SceneObject SelectHero() => new SceneObject().With(new SelectHeroFlow());

    /// <summary>
    /// The class list and the name form take the same strip, and each is bound to the flag of its
    /// own step. The panel's height is what lies between PanelTop and ChoiceTop less Gap.Large, so
    /// it follows both constants.
    /// </summary>
    [Template("CreateHero")]
    private static SceneObject CreateHero()
    {
        // The field has no limit of its own, so that a long name is refused in words.
        var name = TextField("Your hero's name").Size(520, 76).Its(Inner.Label, typed => typed.FontSize(28));
        // The field is read in two ways: ending an edit sends the text as "NameText" with
        // "NameInput", while the button below sends it as "Name" with "Pick".
        name.OnEditEnded("NameInput", name.ReadAs("NameText"));
        // The motes sit at -780 + 120 = -660, which is 120 above the feet, half the 240 height of
        // their area. The bottom button keeps the key "Pick" in both steps and only its words
        // change; "Back" shows in the second step alone.
        return Node(
            "CreateHero",
            Dyed(Shrine, Palette.Wine).BindTint("Glow").Solid(),
            Picture().BindImage("Avatar").Dock(Edge.Top, FigureHeight, FigureTop),
            Node(nameof(Motes))
                .With(new Particles(Motes), new UiParticles { Colour = Palette.GoalOpen, BlocksPointer = false })
                .Size(1)
                .At(Alignment.Top, 0, -FeetFromTop + 120),
            Headline("Choose your hero").BindActive("ClassEnabled"),
            Headline("Name your hero").BindActive("DetailsEnabled"),
            ClassPanel()
                .Dock(Edge.Top, ChoiceTop - PanelTop - Gap.Large, PanelTop, Gap.Huge)
                .Arriving(0.4f, from: 0.9f, audio => audio.InfoBannerSound()),
            Row(Gap.Huge).BindList("ClassList").BindActive("ClassEnabled").Dock(Edge.Top, ChoiceHeight, ChoiceTop),
            NameForm(name).Dock(Edge.Top, ChoiceHeight, ChoiceTop, Gap.Huge),
            Row(
                    Gap.Medium,
                    SecondaryButton("Back").Size(220, 88).OnTap("Close", ButtonSound.Back).BindActive("DetailsEnabled"),
                    FaceButton(
                            Palette.Green,
                            Heading("Pick").FontSize(36).BindActive("ClassEnabled"),
                            Heading("Create").FontSize(36).BindActive("DetailsEnabled")
                        )
                        .Size(380, 88)
                        .OnTap("Pick", name.ReadAs("Name"))
                        .BindInteractable("PickInteractable")
                )
                .Dock(Edge.Bottom, 88, 36)
        );
    }

    /// <summary>
    /// Selection shows in two ways. The glow is simply switched, and its negative fill lets it
    /// reach beyond the portrait. The ring starts hidden and is bound as an entrance, so that it
    /// shrinks from 1.4 to its own size with a sound when "Selected" turns on.
    /// </summary>
    [Template("ClassEntry")]
    private static SceneObject ClassEntry() =>
        Column(
                Gap.Tiny,
                Stack(
                        Glow(Palette.Brass).Fill(-56).BindActive("Selected"),
                        Portrait(EntrySize, rim: Palette.Steel).Its(Inner.Icon, icon => icon.BindImage("Icon")).Fill(4),
                        Skin(Skins.Ring(Palette.Gold))
                            .Fill(4)
                            .Arriving(0.2f, from: 1.4f, audio => audio.SwishSound())
                            .Hidden()
                            .BindEntrance("Selected")
                    )
                    .Size(EntrySize),
                Caption().BindText("Name")
            )
            .Width(190)
            .Tappable()
            .OnTap("Button");

    /// <summary>Fades in from another size, with a sound.</summary>
    private static SceneObject Arriving(
        this SceneObject widget,
        float seconds,
        float from,
        Action<HeroCreationAnimationAudio> sound
    ) =>
        widget.With(
            new HeroCreationAnimationAudio(),
            new Animator(new Motion("Arrive", seconds).Scale("", from, 1).Fade("", 0, 1).Call(0, sound))
        );

    /// <summary>
    /// Covers 26 to 102 from the top, which leaves 10 before the figure starts. Both headlines lie
    /// here, one for each step.
    /// </summary>
    private static SceneObject Headline(string text) => Banner(text).FontSize(54).Dock(Edge.Top, 76, 26, 150);

    /// <summary>
    /// The growing dividers on both sides keep the skill's icon and name in the middle of the row.
    /// The icon is under the node "ItemIcon", apart from the keys of the panel itself.
    /// </summary>
    private static SceneObject ClassPanel() =>
        TitledPanel(
            DyedRibbon().BindTint("Glow").Its(Inner.Title, title => title.BindText("ClassTitle")),
            Paragraph().BindText("description").Height(144),
            Row(
                Gap.Medium,
                Divider().Grow(),
                SkillFrame(88).Its(Inner.Icon, icon => icon.BindImage("Icon")).AsNode("ItemIcon").OnHold("SkillButton"),
                Column(
                    Gap.None,
                    Heading().Ink(Palette.Gold).Left().BindText("SkillName"),
                    Detail("Hold the icon to learn more").Left()
                ),
                Divider().Grow()
            )
        );

    private static SceneObject NameForm(SceneObject field)
    {
        // Kept in a variable because the bind has to name the form as its own target. When
        // "DetailsEnabled" turns on, the bind also starts editing in the field, so the player can
        // type without tapping it first.
        var form = Column(
            Detail($"{HeroNames.Shortest} to {HeroNames.Longest} characters, no spaces. Press Enter when done."),
            field,
            BodyLine().Ink(Palette.Bad).BindLiteralText("ErrorText").Wrapped().Height(56)
        );
        return form.With(
            new UIEnableBind
            {
                Key = "DetailsEnabled",
                Targets = [form],
                EnableEvents = field.Require<InputField>().BeginEdit,
            }
        );
    }
}
