namespace Farhold.Game.App;

/// <summary>Presentation state that several screens share, in the form of a server view so that layouts can bind it.</summary>
/// <remarks>No packet fills it: whoever writes a field also calls its <c>Notify</c>.</remarks>
public sealed class LocalView : BaseView
{
    private const int ViewId = 99999;

    private readonly Dictionary<LockManipulatorId, bool> _worldMapUiLock = [];

    public LocalView()
        : base(ViewId)
    {
        LastHpChanged = RegisterField(new MessageField<IdleHpChangeEvent>("last_hp_changed", 1) { Value = new() });
        SummaryText = RegisterField(new StringField("summary_text", 2) { Value = "" });
        CameraFollowPlayer = RegisterField(new BoolField("camera_follow_player", 3) { Value = true });
        SlowTime = RegisterField(new FloatField("slow_time", 4));
        HudEnabled = RegisterField(new BoolField("hud_enabled", 5) { Value = true });
        WorldMapUiEnabled = RegisterField(new BoolField("world_map_ui_enabled", 6) { Value = true });
        ExplicitlyDisabled = RegisterField(new RepeatedStringField("explicitly_disabled", 7));
        MapInputEnabled = RegisterField(new BoolField("map_input_enabled", 8) { Value = true });
        PlayerTraveling = RegisterField(new BoolField("player_traveling", 9));
    }

    public MessageField<IdleHpChangeEvent> LastHpChanged { get; }

    /// <summary>What the hero is doing, for the map's activity feed.</summary>
    public StringField SummaryText { get; }

    public BoolField CameraFollowPlayer { get; }

    /// <summary>The game time, renewed twice a second: bind to it to keep a countdown fresh.</summary>
    public FloatField SlowTime { get; }

    public BoolField HudEnabled { get; }

    /// <summary>Follows <see cref="SetWorldMapUiLockKey"/>.</summary>
    public BoolField WorldMapUiEnabled { get; }

    /// <summary>The ids of the buttons and menus that the tutorial has disabled.</summary>
    public RepeatedStringField ExplicitlyDisabled { get; }

    public BoolField MapInputEnabled { get; }

    public BoolField PlayerTraveling { get; }

    /// <summary>Records whether one owner allows the world map's interface, which shows only while all do.</summary>
    public void SetWorldMapUiLockKey(LockManipulatorId manipulatorId, bool value)
    {
        _worldMapUiLock[manipulatorId] = value;
        WorldMapUiEnabled.SetAndNotify(!_worldMapUiLock.ContainsValue(false));
    }
}
