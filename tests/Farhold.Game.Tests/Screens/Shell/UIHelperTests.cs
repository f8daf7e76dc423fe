/*
 * Pins the small helpers of UIHelper: time spans, icon paths, colours, signed differences and two
 * waits. The pure helpers are called directly with values and their fallbacks. Those that read the
 * equipment or wait on the running game need CoreServices, and the waits are started inside
 * Host.Do and then driven by RunFor or RunUntil. No test shares state with another.
 */
using Farhold.Game.Tests.App;

namespace Farhold.Game.Tests.Screens.Shell;

public sealed class UIHelperTests
{
    /// <summary>
    /// The blanks at the ends of some expected texts are part of the result. Negative spans count
    /// as zero, and the third form drops the seconds for the longer spans: 9:05 gives 9M 5S, but
    /// 25:30 gives 25M.
    /// </summary>
    [Theory]
    [InlineData("00:00:40", "0 minutes", "0Min", "40S")]
    [InlineData("-00:00:05", "0 minutes", "0Min", "0S")]
    [InlineData("00:09:05", "9 minutes", "9Min", "9M 5S")]
    [InlineData("00:25:30", "25 minutes", "25Min", "25M")]
    [InlineData("01:30:00", "1 hours and 30 minutes", " 1H 30Min", "1H 30M")]
    [InlineData("1.02:00:00", "2 hours ", " 1D 2H ", "2H 0M")]
    public void SpansAreWrittenInThreeWays(string span, string inWords, string designed, string simple)
    {
        var time = TimeSpan.Parse(span);
        Assert.Equal(inWords, UIHelper.GetWorldBuffDurationTimeString(time));
        Assert.Equal(designed, UIHelper.GetDesignedTimeString(time));
        Assert.Equal(simple, UIHelper.GetSimpleDesignedTimeString(time));
    }

    /// <summary>
    /// Weapons add their type to the folder name, chests ignore the slot, a jewel icon called Empty
    /// gives no path, and the cast type 3 falls back to the empty picture.
    /// </summary>
    [Theory]
    [InlineData(ItemType.EquipmentItem, ItemSlot.Head, "h01", "Items/EquipmentItems/Head/h01")]
    [InlineData(ItemType.EquipmentItem, ItemSlot.Weapon, "s01", "Items/EquipmentItems/WeaponSword/s01")]
    [InlineData(ItemType.ChestItem, ItemSlot.Head, "c01", "Items/ConsumableItems/c01")]
    [InlineData(ItemType.JewelItem, ItemSlot.Head, "Empty", "")]
    [InlineData((ItemType)3, ItemSlot.Head, "x", "Items/Empty")]
    public void MessagesAndRecordsFindTheSameIcon(ItemType type, ItemSlot slot, string icon, string path)
    {
        // Starting from a sword supplies the weapon type that the weapon path needs; the other
        // cases just overwrite type, slot and icon.
        var item = SampleItems.Sword();
        (item.ItemType, item.GearInfo!.ItemSlot, item.Icon) = (type, slot, icon);
        Assert.Equal(path, UIHelper.GetItemTypeIconPath(item));
        Assert.Equal(path, UIHelper.GetItemTypeIconPath(item.ToMessage()));
    }

    [Fact]
    public void TheWeaponSkillWearsTheIconOfWhatIsWielded()
    {
        using var core = new CoreServices();
        Assert.Equal("Skills/yellow_10", UIHelper.GetSkillIconPath("_weapon"));

        // The helm goes in first, so taking simply the first equipped item would give the wrong
        // icon.
        core.Client.Equipment.View.EquippedItems.AddRange([
            SampleItems.Helm(new()).ToMessage(),
            SampleItems.Sword().ToMessage(),
        ]);
        Assert.Equal("Items/EquipmentItems/WeaponSword/broadsword", UIHelper.GetSkillIconPath("_weapon"));
        Assert.Equal("Skills/flame", UIHelper.GetSkillIconPath("flame"));
    }

    [Fact]
    public void ColoursBecomeHexAndUnknownValuesFallBack()
    {
        Assert.Equal("FFEB04", UIHelper.GetEffectGradeColor(EffectGrade.Mixed).ToHex());
        Assert.Equal("FFFF00", UIHelper.GetQuestDifficultyColorString(QuestDifficulty.Hard, isDynamic: false));
        Assert.Equal("05CC59", UIHelper.GetQuestDifficultyColorString(QuestDifficulty.Easy, isDynamic: true));
        Assert.Equal(Colour.Grey, UIHelper.GetQuestDifficultyColor((QuestDifficulty)4, isDynamic: true));
        // The fallbacks differ: a missing rarity name is null, a missing hero name is an empty
        // string.
        Assert.Null(UIHelper.GetRarityString(Rarity.Nothing));
        Assert.Equal("", UIHelper.GetHeroName((HeroClass)5));
    }

    /// <summary>
    /// Zero gives an empty text and not +0, and the bare form starts with a blank so that it can
    /// follow another text.
    /// </summary>
    [Theory]
    [InlineData(-3, "<color=\"red\">-3 Armor</color>", "<color=\"red\"> (-3)</color>")]
    [InlineData(3, "<color=\"#00ff00\">+3 Armor</color>", "<color=\"#00ff00\"> (+3)</color>")]
    [InlineData(0, "", "")]
    public void DifferencesAreSignedAndColoured(int diff, string named, string bare)
    {
        Assert.Equal(named, UIHelper.GetAttributeString("Armor", diff));
        Assert.Equal(bare, UIHelper.GetDiffAttr(diff));
    }

    [Theory]
    [InlineData(true, 0.5)]
    [InlineData(false, 3)]
    public void TheWaitForATapKeepsWithinItsBounds(bool held, double seconds)
    {
        using var core = new CoreServices();
        // The two numbers are the shortest and the longest wait. A pointer held from the start
        // ends it at 0.5 seconds and no sooner; with no touch it ends at 3.
        var wait = core.Host.Do(() => UIHelper.WaitUntilTap(0.5f, 3));
        if (held)
            core.Host.App.Input.Queue.PointerDown(Vector2.One);

        // Checks 0.1 seconds either side of the limit: for a held pointer, still waiting at 0.4
        // and done by 0.6.
        core.Host.RunFor(seconds - 0.1);
        Assert.False(wait.IsCompleted);
        core.Host.RunFor(0.2);
        Assert.True(wait.IsCompleted);
    }

    [Fact]
    public async Task TheWaitForAMessageYieldsTheFirst()
    {
        using var core = new CoreServices();
        // The wait must be listening before anything is published.
        var wait = core.Host.Do(UIHelper.WaitForMessage<ChangeIngameStateMessage>);
        core.Host.Do(() =>
        {
            // Both are published in one step, before the wait is looked at, so the result shows
            // that the second does not replace the first.
            Services.Messenger.Publish(new ChangeIngameStateMessage(IngameState.Shop));
            Services.Messenger.Publish(new ChangeIngameStateMessage(IngameState.Hero));
        });
        core.Host.RunUntil(() => wait.IsCompleted);
        Assert.Equal(IngameState.Shop, (await wait).State);
    }
}
