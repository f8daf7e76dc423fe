/*
 * Builds the quest text generator's scene, with controls for giving loot to enemies, controls for
 * the type, zone and amount of a quest, and a button that writes the offer. The generator is made
 * first and owns its controls; the sheet is then laid out around those same controls, so the
 * generator reads directly what was typed or chosen. The buttons and switches call its methods.
 */
using Farhold.Grid.Atlas;

namespace Farhold.DevTools.Scenes.QuestText;

/// <summary>The quest text generator's scene.</summary>
internal static class QuestTextTemplates
{
    private const float CaptionWidth = 150;
    private const float ArrowSize = 40;

    /// <summary>
    /// The names are also the keys of the generator's loot table, so each must be different; two
    /// equal ones would share their loot.
    /// </summary>
    private static readonly string[] Enemies = ["Goblins", "Dire Wolves", "Bandits", "Cave Spiders", "Skeletons"];

    public static SceneObject Scene()
    {
        // The options of DropType have to keep the order of TypeNames, because the chosen index is
        // passed to QuestOffer.Wordings as the type.
        var generator = new UpdateTextTest
        {
            Text = Script("Give the enemies some loot, then create a quest.").FontSize(28).Require<Label>(),
            Loot = TextField("Name of the loot").Require<InputField>(),
            AmountInput = TextField("How many").Require<InputField>(),
            DropType = Choice(QuestOffer.TypeNames),
            DropEnemy = Choice(Enemies),
            DropZone = Choice([.. Geography.Areas.Select(area => area.Name)]),
        };
        // Without a starting text, an offer made before anything is typed would end in "slain 0/"
        // with no number.
        generator.AmountInput.Text = "10";
        return Bench
            .Sheet(
                "Quest Text",
                "Offers from templates and random phrases",
                Parchment(generator.Text.Owner.Fill(Gap.Huge)).GrowTall(),
                Column(
                    Gap.Medium,
                    Divider("Loot"),
                    Labelled("Enemy", generator.DropEnemy),
                    Labelled("Drops", generator.Loot),
                    EvenRow(
                        SecondaryButton("Add Loot").Doing(generator.AddLoot),
                        SecondaryButton("Add to All").Doing(generator.AddAllLoot)
                    ),
                    Divider("Quest"),
                    Labelled("Type", generator.DropType),
                    Labelled("Zone", generator.DropZone),
                    Labelled("Amount", generator.AmountInput),
                    EvenRow(
                        Switch("Random type", generator.RandomType, generator.ToggleRandom),
                        Switch("Random zone", generator.RandomZone, generator.ToggleRandomZone),
                        Switch("Colour", generator.Color, generator.ToggleColor)
                    )
                ),
                Row(PrimaryButton("Create Quest").Doing(generator.ButtonCreateQuest))
            )
            .With(generator);
    }

    /// <summary>
    /// The fixed caption width lines up the controls of the different rows, and each control takes
    /// the rest of its row.
    /// </summary>
    private static SceneObject Labelled(string caption, Component control) =>
        Row(Gap.Medium, Heading(caption).Left().Width(CaptionWidth), control.Owner.Grow());

    /// <summary>
    /// The toggle's new value is ignored and flip inverts the generator's property instead. The two
    /// agree only if the box starts out with the property's value, which is why isOn is read from
    /// the generator.
    /// </summary>
    private static SceneObject Switch(string text, bool isOn, Action flip) =>
        CheckBox(text, isOn).Set<Toggle>(toggle => toggle.Changed += _ => flip());

    /// <summary>
    /// One label serves both as the text drawn in the field and as the caption of the dropdown. Its
    /// wider margin, ArrowSize plus a gap, keeps a long option clear of the arrow at the right.
    /// </summary>
    private static Dropdown Choice(string[] options) =>
        Skin(
                Skins.Field,
                BodyLine().Left().Fill(Gap.Medium, 0, ArrowSize + Gap.Large, 0).Taking(out Label caption),
                Picture(Signs.Down).Size(ArrowSize).At(Alignment.Right, -Gap.Medium)
            )
            .Height(Metrics.FieldHeight)
            .Add(
                new Dropdown
                {
                    Caption = caption,
                    Options = options,
                    ListColour = Palette.Plum,
                }
            );
}
