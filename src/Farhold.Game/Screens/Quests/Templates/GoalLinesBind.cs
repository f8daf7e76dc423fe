namespace Farhold.Game.Screens.Quests.Templates;

/// <summary>Fills a column on parchment with the lines of a text, each behind a stud.</summary>
internal sealed class GoalLinesBind(SKColor ink) : UIDataBind<string>
{
    protected override void OnDataChanged()
    {
        Owner.DestroyChildren();
        foreach (var line in (TypedData ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Row(Stud(16), Figure(line).OnPaper(ink).Left().Grow()).Left().SetParent(Owner);
    }
}
