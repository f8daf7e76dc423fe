/*
 * Keeps a table of loot for each enemy, filled by the loot buttons, and writes offers from it.
 * CreateQuest settles the facts, has QuestOffer word them, and replaces the placeholders with
 * random phrases. OnStart prepares the phrases and names and must run before the first quest,
 * since those lists are empty until then.
 */
namespace Farhold.DevTools.Scenes.QuestText;

/// <summary>Writes a quest giver's offer from what the scene's controls say, and from random phrases.</summary>
public sealed class UpdateTextTest : Component
{
    private const string NoLootText = "Missing Items";

    /// <summary>
    /// Keyed by the enemy's name. An entry is made with the first loot, so no list in here is
    /// empty.
    /// </summary>
    private readonly Dictionary<string, List<string>> _lootDic = [];
    private (string Placeholder, string[] Phrases)[] _lists = [];
    private string[] _firstName = [];
    private string[] _lastName = [];

    public required Label Text { get; init; }
    public required InputField Loot { get; init; }
    public required InputField AmountInput { get; init; }
    public required Dropdown DropType { get; init; }
    public required Dropdown DropEnemy { get; init; }
    public required Dropdown DropZone { get; init; }

    /// <summary>Gives each list of phrases a colour. It is read only at the start.</summary>
    public bool Color { get; set; }

    public bool RandomType { get; private set; } = true;
    public bool RandomZone { get; private set; } = true;

    /// <summary>
    /// An enemy without an entry gives an empty list, so callers need no check for null.
    /// </summary>
    public IReadOnlyList<string> LootOf(string enemy) => _lootDic.GetValueOrDefault(enemy) ?? [];

    public void ButtonCreateQuest() => Text.Text = CreateQuest();

    public void ToggleRandom() => RandomType = !RandomType;

    public void ToggleRandomZone() => RandomZone = !RandomZone;

    public void ToggleColor() => Color = !Color;

    /// <summary>Gives the typed loot to the chosen enemy. If it has that already, the text stays in the field.</summary>
    public void AddLoot()
    {
        if (TryGiveLoot(DropEnemy.Chosen))
            Loot.Text = "";
    }

    public void AddAllLoot()
    {
        // Enemies that have the loot already are passed over, and the field is emptied in either
        // case, unlike in AddLoot.
        foreach (var enemy in DropEnemy.Options)
            TryGiveLoot(enemy);
        Loot.Text = "";
    }

    public string CreateQuest()
    {
        var random = App.Random;
        var type = RandomType ? random.Range(0, DropType.Options.Count) : DropType.Value;
        // Drawn from all the options; the one chosen in the dropdown matters only to AddLoot.
        var enemy = random.Pick(DropEnemy.Options);
        // The drawn enemy needs loot for each type of quest, even a kill. If only Goblins have
        // some and Bandits are drawn, the result is NoLootText.
        if (LootOf(enemy) is not [_, ..] drops)
            return NoLootText;

        var (loot, person) = (random.Pick(drops), $"{random.Pick(_firstName)} {random.Pick(_lastName)}");
        var zone = RandomZone ? random.Pick(DropZone.Options) : DropZone.Chosen;
        var wording = random.Pick(new QuestOffer(enemy, zone, loot, person, AmountInput.Text).Wordings(type));
        // Each step works on the text from the step before: if "slay" is drawn, "_kVerb_ 10
        // Goblins" goes on to the next list as "slay 10 Goblins".
        return _lists.Aggregate(
            wording.Replace("_value_", $"{random.Range(10, 50)}"),
            (text, list) => text.Replace(list.Placeholder, random.Pick(list.Phrases))
        );
    }

    protected override void OnStart()
    {
        _lists = [.. QuestPhrases.ByPlaceholder.Select(list => (list.Placeholder, ListCreator(list.Phrases)))];
        (_firstName, _lastName) = (ListCreator(QuestPhrases.FirstNames), ListCreator(QuestPhrases.LastNames));
    }

    private string[] ListCreator(string[] phrases)
    {
        if (!Color)
            return phrases;

        // Drawn once per call, so all the phrases of one list share a hue.
        var ink = Colour.FromHsv(App.Random.Range(0, 100) / 100f, saturation: 1, value: 0.8f);
        return [.. phrases.Select(phrase => $"<color=#{Digit(ink.R)}{Digit(ink.G)}{Digit(ink.B)}>{phrase}</color>")];

        // Makes one hexadecimal digit of a channel from 0 to 1: 0.8 * 15.99 is 12.79, cut to 12,
        // which is c. A factor of 16 would turn 1 into the two digits 10 and spoil the tag.
        static string Digit(float channel) => $"{(int)(channel * 15.99f):x}";
    }

    private bool TryGiveLoot(string enemy)
    {
        if (LootOf(enemy).Contains(Loot.Text))
            return false;

        // Stores a new list instead of adding to the old one, so a list that LootOf gave out
        // earlier does not change.
        _lootDic[enemy] = [.. LootOf(enemy), Loot.Text];
        return true;
    }
}
