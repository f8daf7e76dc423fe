namespace Farhold.Game.Screens.Quests.Book;

/// <summary>The materials that colour the glow of a generated quest by its difficulty.</summary>
public static class QuestMaterials
{
    private const string Prefix = "UI/UiFrameWork/POIs/Materials/QuestPOI_D_";

    /// <summary>Empty for a difficulty that has no material.</summary>
    public static string PathOf(QuestDifficulty difficulty) =>
        difficulty switch
        {
            QuestDifficulty.Hard => Prefix + "Epic",
            QuestDifficulty.Normal => Prefix + "Rare",
            QuestDifficulty.Easy => Prefix + "Common",
            _ => "",
        };

    [ResourceTable]
    private static IEnumerable<(string, Material)> All() =>
        new[] { QuestDifficulty.Easy, QuestDifficulty.Normal, QuestDifficulty.Hard }.Select(difficulty =>
            (
                PathOf(difficulty),
                new Material().Set(MaterialKeys.Colour, UIHelper.GetQuestDifficultyColor(difficulty, isDynamic: true))
            )
        );
}
