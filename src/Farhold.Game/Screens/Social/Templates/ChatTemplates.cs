using Farhold.Game.Screens.Social.Chat;

namespace Farhold.Game.Screens.Social.Templates;

/// <summary>The chat panel over the map, and its lines.</summary>
public static class ChatTemplates
{
    private const float Margin = 16;
    private const float Bottom = 284;
    private const float TabHeight = 52;
    private const float InputHeight = 60;
    private const float RoomNameWidth = 150;
    private const float AppearSeconds = 0.16f;

    // Names come in every hue at full strength. Darkened and on paper, all of them can be read.
    private static readonly Colour InkShade = Colour.Rgb(0xa4a4a4);

    /// <summary>The node "ChatArea", for the map's layout.</summary>
    public static SceneObject ChatArea() =>
        Node(
                ChatMenuFlow.NodeName,
                Tooltip(Tabs(), Messages(), InputRow())
                    .Named("Window")
                    .Pad(Gap.Medium, Margin)
                    .Width(Metrics.ScreenWidth - 2 * Margin)
                    .At(Alignment.Bottom, 0, Bottom)
                    .Solid()
                    .With(new Animator(new Motion("Appear", AppearSeconds).Fade("", 0, 1).MoveY("", -Gap.Large, 0)))
                    .Hidden()
                    .BindEntrance("Chat")
            )
            .AsNode(ChatMenuFlow.NodeName);

    [Template("ChatMessage")]
    private static SceneObject Message()
    {
        var line = Script()
            .Set<Label>(label =>
                (label.MinFontSize, label.Material) = (0, new Material().Set(MaterialKeys.Colour, InkShade))
            );
        return Column(line.BindText("Text")).Pad(Gap.Medium, 3).OnTap("Button");
    }

    private static SceneObject Tabs() =>
        Row([
            .. Enum.GetValues<ChatRoomType>().Select(RoomTab),
            RoundButton(Glyph("vertical-flip", 32), size: TabHeight).OnTap("Resize"),
        ]);

    private static SceneObject RoomTab(ChatRoomType room) =>
        Skin(
                Skins.ClosedTab,
                Heading($"{room}").FontSize(24).BindInk($"{room}Color"),
                PipDot().Hidden().BindActive($"{room}Pip")
            )
            .Height(TabHeight)
            .Grow()
            .OnTap($"{room}Button")
            .BindInteractable($"{room}Interactable");

    private static SceneObject Messages()
    {
        var list = ScrollList().Its(Inner.Content, lines => lines.Spaced(0).Pad(0)).Fill(2, Gap.Small, 2, Gap.Small);
        list.BindRefreshingList("MessageContent")
            .With(new UIScrollToBottom { Key = "Scroll", Scroll = list.Require<ScrollView>() });

        var well = Skin(
            Skins.Parchment,
            Detail("Nobody has spoken here yet.").OnPaper().BindEmpty("MessageContent"),
            list
        );

        // In this order: whether the newest line is being read has to be judged before the height changes.
        return well.With(
            new UIScrollToBottom { Key = "Height", Scroll = list.Require<ScrollView>() },
            new UIFloatBind { Key = "Height", HeightTargets = [well.Rect()] }
        );
    }

    private static SceneObject InputRow()
    {
        // The field takes no more than can be sent: a longer line would be emptied out of it and go nowhere.
        var field = TextField("Say something...", ChatMenuFlow.LongestMessage).Height(InputHeight).Grow();
        var length = SmallFigure().Hidden();
        var send = PrimaryButton("Send").Compact().Size(140, InputHeight).OnTap("SendButton", field.TakenAs("Message"));
        var roomName = Caption().Ink(Palette.Gold).Wrapped().Truncated().Size(RoomNameWidth, InputHeight);
        return Row(roomName.BindLiteralText("RoomName"), field, length, send)
            .With(
                new ChatInput
                {
                    Field = field.Require<InputField>(),
                    Send = send.Require<UIInteractionBind>(),
                    Length = length.Require<Label>(),
                }
            );
    }
}
