namespace Farhold.Game.Screens.Quests;

/// <summary>The frame for a list of world events, of which there are none yet.</summary>
public sealed class WorldEventsPopupFlow(CancellationToken ct) : BasePopupFlow(ct)
{
    public override Task Create()
    {
        Context.AddStaticData("Popup/Title", "World Events");
        Context.AddInteraction(CloseKey, Close);
        return Show("Popups/UI_WorldEvents");
    }

    public static Task SellAll() => Task.CompletedTask;
}
