using Common;

namespace Farhold.Game.Map.Heroes;

/// <summary>A hero's marker: it eases along the path that the server planned, and shows what the hero says.</summary>
public abstract class HeroViewBase : Component
{
    private const float JumpDistance = 5;
    private const float Depth = -0.01f;
    private const string PartyColour = "#2af";
    private const string GuildColour = "#4f2";

    private SceneObject? _chatBubbleRoot;

    public required HeroLook Look { get; init; }
    public Vector3 ChatBubbleOffset { get; init; }
    public float SmoothMoveSpeed { get; init; } = 3;

    /// <summary>The seconds of path that the heading is taken over.</summary>
    public float SmoothTurnTimeInterval { get; init; } = 0.4f;

    public abstract Guid HeroId { get; }

    protected CoordinateTransformer CoordinateTransformer { get; set; } = null!;

    /// <summary>Where the marker eases to.</summary>
    protected Vector3 MoveTarget { get; set; }

    private ChatBubble ChatBubble => Look.ChatBubble;

    /// <summary>Names a layer above all markers for the bubble. Call it before the marker is initialised.</summary>
    public void SetChatBubbleRoot(SceneObject root) => _chatBubbleRoot = root;

    protected void InitChatBubble()
    {
        Own(Services.GameClient.Chat.View.Listen(_ => ShowLatestLines()));
        if (_chatBubbleRoot is not null)
            ChatBubble.Owner.SetParent(_chatBubbleRoot, keepWorldPosition: true);
    }

    protected void ShowClass(HeroClass heroClass) =>
        Look.Icon.Sprite = App.Resources.LoadSprite($"ClassIcons/Class_Rounded_{heroClass}");

    protected Vector3 GetTarget(Vec2Dto gridPos) => CoordinateTransformer.GetWorldFromGrid(gridPos).WithZ(Depth);

    /// <summary>Aims the marker at the path's present position. False for a path that has none, or that can't be drawn.</summary>
    protected bool AimAlong(PathDto? path)
    {
        var now = Services.Time.UtcNow;
        if (
            path is null
            || !path.Parts.IsDrawable("a hero's marker")
            || PathHelpers.GetPart(path.Parts, now) is not { } part
        )
            return false;

        MoveTarget = GetTarget(PathHelpers.GetPosition(part, now)!);
        Look.ShowTravelFrame(part.MovementType != PathMovementType.Normal);
        switch (part.MovementType)
        {
            case PathMovementType.Boat or PathMovementType.Flight:
                Look.SetTravelFrame(
                    part.MovementType == PathMovementType.Boat ? Look.BoatSprite : Look.FlightSprite,
                    SmoothRotationCalculator.GetRotation(path.Parts, path.Sampler, now, SmoothTurnTimeInterval)
                );
                break;
            case PathMovementType.Busy:
                Look.SetTravelFrame(Look.BusySprite, 0);
                break;
        }
        return true;
    }

    protected void EaseToTarget() =>
        Owner.Position =
            Vector3.Distance(Owner.Position, MoveTarget) > JumpDistance
                ? MoveTarget
                : Maths.Lerp(Owner.Position, MoveTarget, Clock.Delta * SmoothMoveSpeed);

    protected override void OnLateUpdate()
    {
        if (_chatBubbleRoot is not null)
            ChatBubble.Owner.Position = Owner.Position + ChatBubbleOffset;
    }

    // The bubble lives under another parent, so it would stay behind when the marker is hidden.
    protected override void OnDisable() => ChatBubble.Dismiss();

    protected override void OnDestroy() => ChatBubble.Owner.Destroy();

    private void ShowLatestLines()
    {
        var chat = Services.GameClient.Chat.View;
        ShowLatestLine(chat.Party.Value, PartyColour);
        ShowLatestLine(chat.Guild.Value, GuildColour);
        ShowLatestLine(chat.Zone.Value, null);
        if (!IsLive)
            ChatBubble.Dismiss();
    }

    private void ShowLatestLine(ChatRoom? room, string? colour)
    {
        if (room?.Messages.Value is not [.., { } line] || line.SenderId.Value != HeroId)
            return;

        var text = Markup.Literal(line.ChatMessage.Value ?? "");
        ChatBubble.ShowText(colour is null ? text : $"<color={colour}>{text}</color>", line.Time.Value);
    }
}
