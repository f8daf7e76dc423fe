using Farhold.Game.Map.Decorations;

namespace Farhold.Game.Audio.Spots;

/// <summary>A loop that sounds from one place on the map, and changes with the map asset of its object's name.</summary>
public sealed class SpotAmbience : Component
{
    /// <summary>The loop that plays now; empty for none.</summary>
    public string EventName { get; set; } = "";

    /// <summary>The loop for each state of the asset.</summary>
    public IReadOnlyList<string> EventOverrideList { get; init; } = [];

    public DynamicMapAsset? DynamicMapAsset { get; private set; }
    public int CurrentState { get; private set; }

    public void SetDynamicMapAsset(DynamicMapAsset dma)
    {
        DynamicMapAsset = dma;
        Owner.Position = dma.Owner.Position;
        dma.ChangedState = OnDMAChangedState;
    }

    protected override void OnStart() =>
        Own(
            Services.Messenger.Subscribe<GameStateChangedMessage>(message =>
            {
                if (message.State == GameState.Ingame)
                    Services.Audio.PostEvent(EventName, Owner);
            })
        );

    private void OnDMAChangedState(int state)
    {
        CurrentState = state;
        App.Audio.Stop(EventName, Owner);
        EventName = EventOverrideList.ElementAtOrDefault(state) ?? "";
        App.Audio.Play(EventName, Owner);
    }
}
