/*
 * Holds the wording of the first tutorial as compile-time constants. Highlighting is rich-text
 * markup inside the strings themselves, joined in from two private tags, and a double line break
 * sets paragraphs apart. A display that did not read the markup would show the tags as plain text.
 */
namespace Farhold.Game.Tutorial.Sequences;

/// <summary>What the hero says in the <see cref="FirstSequence"/>.</summary>
internal static class FirstTexts
{
    public const string Welcome =
        $"Welcome to Farhold!\n\nThis is a living world, where action happens {Green}even when you are offline!{End}";
    public const string QuestNearby =
        $"A quest is available nearby!\n\nTravel to it by\n{Green}tapping on the map.{End}";
    public const string TapQuest = "Tap the Quest to see what it says!";
    public const string Travel =
        $"Quests are completed in different areas of the world.\n\nThis quest tells you to travel to {Green}The Farmstead{End}!";
    public const string Checkmarks =
        "Checkmarks means you've successfully finished the quest objectives!\n\nTap the quest and complete it!";
    public const string Fighting = "Your hero is now fighting Goblins at The Farmstead. \n\nTake a look at the combat!";
    public const string Combat =
        "This is where you see the combat!\n\n"
        + $"Your hero is always fighting enemies in your area, {Green}even when the game runs in the background!{End}";
    public const string WellDone =
        "Well done, the quest objectives are now finished!\n\nLet's go back to the map and claim the quest rewards.";
    public const string NewWeapon = "You have gained a new weapon upgrade!\n\nOpen the inventory to equip it!";
    public const string TapSword = "Tap the sword to equip it!";
    public const string Stronger = "You've now become stronger!\n\n Now go back to the map and follow the wolf tracks.";

    /// <summary>
    /// Opens a colored span, which End has to close after the highlighted words. Both tags must
    /// stay const, since an interpolated constant compiles only when its parts are constant
    /// strings.
    /// </summary>
    private const string Green = "<color=#41A95D>";
    private const string End = "</color>";
}
