namespace Farhold.Game.Screens.Hero.Templates;

/// <summary>The level-up screen and its rows.</summary>
internal static class LevelUpTemplates
{
    private const float StageHeight = 440;

    // Any taller, and the only button that ends this screen would slip under the bar.
    private const float SkillListHeight = 300;

    // Each picture of this popup costs several of the map's, for its large glow and rays. The first burst of sparks
    // flies while the popup grows in, which shows at the screen's rate; the sparks after it drift out more slowly.
    private const int SparkPictureRate = 20;

    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 40,
        Rate = 8,
        Radius = 90,
        Lifetime = (0.9f, 1.8f),
        Speed = (120, 420),
        Drag = 0.7f,
        Size = (10, 26),
        IsAdditive = true,
    };

    [Template("LevelUp")]
    private static SceneObject LevelUp() =>
        Node(
            "LevelUp",
            CommonTemplates.DialogScrim(),
            SmallPopupFrame(
                    "Level Up!",
                    Stack(
                            Glow(Palette.Brass.WithAlpha(150)).Size(600).At(Alignment.Centre),
                            Rays(Palette.GoalOpen.WithAlpha(130)).Size(560).At(Alignment.Centre, 0, Gap.Medium),
                            Picture().BindImage("HeroClass").Fill(0, -Gap.Medium, 0, Gap.Large),
                            Node(nameof(Sparks))
                                .Paced(SparkPictureRate)
                                .With(
                                    new Particles(Sparks),
                                    new UiParticles { Colour = Palette.GoalOpen, BlocksPointer = false }
                                )
                                .Size(1)
                                .At(Alignment.Centre),
                            Medallion(size: 120).BindText("Level").At(Alignment.Bottom)
                        )
                        .Height(StageHeight),
                    Column(Gap.Tiny).BindList("Stats"),
                    Scrolling(Column())
                        .AsTallAsItsRows(least: 0, most: SkillListHeight)
                        .BindList("LearnedSkills")
                        .Hidden()
                        .BindActive("LevelUpBot"),
                    Row(Gap.Tiny, Detail().FontSize(24).BindText("NextLevelAtText"), Figure().BindText("NextLevelXp")),
                    PrimaryButton("Continue").OnTap("Confirm")
                )
                .At(Alignment.Centre, 0, Gap.Huge)
        );

    [Template("StatContainer")]
    private static SceneObject Gain() =>
        Stripe(
                Picture().Size(40).BindImage("StatIcon"),
                BodyLine().Left().Grow().BindText("Stat"),
                Figure().FontSize(28).Ink(Palette.Good).BindText("Attribute")
            )
            .Height(54);

    [Template("LevelUpLearnedSkill")]
    private static SceneObject UnlockedSkill() =>
        Card(
                SkillTemplates.Tile(76, "SkillIcon"),
                Column(
                        Gap.None,
                        Heading().Ink(Palette.Gold).Left().BindText("SkillName"),
                        Detail("Hold to learn more").Left()
                    )
                    .Grow()
            )
            .OnHold("SkillHold");
}
