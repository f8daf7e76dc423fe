/*
 * Works the quest generator of the quest-text scene, partly through its buttons and dropdowns and
 * partly by calling UpdateTextTest directly. xUnit makes a new instance of the class for each test
 * and disposes it afterwards, so loot and switches never carry over. Add and Choose wrap the two
 * gestures that take more than one step.
 */
using Farhold.DevTools.Scenes.QuestText;

namespace Farhold.DevTools.Tests.Scenes;

public sealed class QuestTextSceneTests : IDisposable
{
    private readonly SceneTester _scene = new("quest-text");

    private UpdateTextTest Generator => _scene.The<UpdateTextTest>();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Items_are_missing_until_loot_is_added()
    {
        _scene.TapText("Create Quest");
        Assert.Equal("Missing Items", Generator.Text.Text);

        Add("Fangs", "Add to All");
        // Tapping both random switches makes the quest follow the dropdowns, so that its text can
        // be foretold.
        _scene.TapText("Random type");
        _scene.TapText("Random zone");
        Choose(Generator.DropType, "Gather");
        Choose(Generator.DropZone, "Frostmere");
        _scene.TapText("Create Quest");

        Assert.Contains("Frostmere", Generator.Text.Text);
        Assert.EndsWith("\n\n\nFangs gathered 0/10", Generator.Text.Text);
        _scene.SavePicture();
    }

    [Fact]
    public void An_enemy_gets_each_loot_once()
    {
        Add("Ears", "Add Loot");
        Add("Ears", "Add Loot");
        Assert.Equal("Ears", Generator.Loot.Text);

        // The field still holds Ears, so the enemy chosen above is offered it a third time and the
        // others for the first time.
        _scene.TapText("Add to All");
        Add("Gold", "Add to All");

        Assert.All(Generator.DropEnemy.Options, enemy => Assert.Equal(["Ears", "Gold"], Generator.LootOf(enemy)));
    }

    [Fact]
    public void Every_placeholder_is_filled_and_an_unknown_type_has_no_text()
    {
        Add("Fangs", "Add to All");
        // Escort has no template, and a quest of that type comes out as an empty text.
        Generator.DropType.Options = [.. Generator.DropType.Options, "Escort"];

        // The choices are random; 200 quests make it all but certain that each wording looked for
        // below turns up.
        var quests = Enumerable.Range(0, 200).Select(_ => Generator.CreateQuest()).ToList();

        Assert.DoesNotContain(quests, quest => quest.Contains('_'));
        Assert.Contains("", quests);
        foreach (var words in new[] { " slain 0/10", "Fangs gathered 0/10", " Fangs delivered 0/10", "but Travel to" })
            Assert.Contains(quests, quest => quest.Contains(words));
    }

    [Fact]
    public void Colour_counts_only_at_the_start()
    {
        var late = Generator;
        late.ToggleColor();
        // This second generator is switched to colour before it joins the scene, the first one
        // only after it has started there.
        var early = _scene.Host.Do(QuestTextTemplates.Scene).Require<UpdateTextTest>();
        early.ToggleColor();
        _scene.Host.Add(early.Owner);
        _scene.Frames();
        late.AddAllLoot();
        early.AddAllLoot();

        Assert.DoesNotContain("<color", late.CreateQuest());
        Assert.Matches("<color=#[0-9a-c]{3}>[^<]+</color>", early.CreateQuest());
    }

    private void Add(string loot, string button)
    {
        _scene.Type(loot);
        _scene.TapText(button);
    }

    private void Choose(Dropdown dropdown, string option)
    {
        // The options can be tapped only once the list is open.
        _scene.Tap(dropdown.Owner);
        _scene.TapText(option);
    }
}
