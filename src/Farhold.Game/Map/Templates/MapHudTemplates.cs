/*
 * Builds the interface that lies over the map: a status line, a collapsible quest tracker, a grid
 * of buffs with a tooltip, and the chat and party overlays. Container puts these pieces together,
 * and the view data reaches them later through the string keys given to the Bind calls, so a key
 * has to match the one the bound data uses. The other marked methods each build a single row or
 * tile and are found by their template names.
 */
using Farhold.Game.Screens.Hero.Templates;
using Farhold.Game.Screens.Social.Templates;

namespace Farhold.Game.Map.Templates;

/// <summary>What lies over the map between the two bars.</summary>
internal static class MapHudTemplates
{
    private const float Margin = 16;
    private const float Top = Metrics.TopBarHeight + 18;
    private const float TrackerWidth = 350;
    private const float TrackerIndent = 18;
    private const float BuffSize = 62;
    /// <summary>
    /// Four tiles of 62 units, each with one small gap, fill the width.
    /// </summary>
    private const float BuffsWidth = 4 * (BuffSize + Gap.Small);

    private static readonly Sprite BuffTile = Skins.Rounded(
        BuffSize / 7,
        Brush.Radial(Hues.Water, Hues.Water.Darker(0.6f))
    );

    /// <summary>
    /// Two keys hide things at different levels: HudEnabled switches the whole of Hud, Fade only
    /// what lies inside it. The animator on Hud finds its target by the name Fading and brings it
    /// from 0 to 1 in 0.4 seconds, so whoever renames that node has to change the motion too.
    /// </summary>
    [Template("MapContainer")]
    private static SceneObject Container() =>
        Node(
            "MapContainer",
            Node(
                    "Hud",
                    Node(
                            "Fading",
                            ActivityFeed(),
                            Tracker(),
                            Buffs(),
                            ChatTemplates.ChatArea(),
                            PartyTemplates.Overlay(),
                            BuffInfo()
                        )
                        .BindActive("Fade")
                )
                .With(new Animator(new Motion("Appear", 0.4f).Fade("Fading", 0, 1).KeepingPose()))
                .BindActive("HudEnabled")
        );

    private static SceneObject ActivityFeed() =>
        Node("ActivityFeed", Figure().FontSize(20).Ink(Palette.GoalOpen).Left().Truncated().BindText("ActivityText"))
            .Size(620, 28)
            .At(Alignment.BottomLeft, 24, 286)
            // Like the buffs, it makes way for the places that fill the screen.
            .BindActive("WorldBuffEnable")
            .AsNode("ActivityFeed");

    /// <summary>
    /// BackgroundEnabled drives both the plate behind the list and the direction of the arrow, so
    /// the two stay in step.
    /// </summary>
    private static SceneObject Tracker()
    {
        // Kept in a variable because the handlers below swap its sprite: up while the background
        // is shown, down while it is hidden.
        var chevron = Picture(Signs.Up).Size(44).At(Alignment.Right, -Gap.Small);
        var header = Column(
                0,
                Heading().Ink(Palette.Gold).Left().Height(34).BindText("Title"),
                Detail().Left().Height(26).BindText("SubArea"),
                chevron
            )
            .Pad(TrackerIndent, 0, 60, 0)
            .OnTap("Toggle")
            .With(
                new UIEnableBind
                {
                    Key = "BackgroundEnabled",
                    EnableEvents = () => chevron.Require<Image>().Sprite = Signs.Up,
                    DisableEvents = () => chevron.Require<Image>().Sprite = Signs.Down,
                }
            );
        // The header's two lines take 34 + 26 = 60 units, so an offset of 74 puts the divider
        // beneath them; if those heights change, it has to move as well.
        var background = Skin(Skins.Plate, Divider().Dock(Edge.Top, 16, 74, Gap.Small)).Fill().Solid();
        return Column(Gap.Small, background.BindActive("BackgroundEnabled"), header, Column(0).BindList("Collection"))
            .Pad(1, Gap.Small, 1, 14)
            .Width(TrackerWidth)
            .At(Alignment.TopLeft, Margin, -Top)
            .BindActive("QuestTrackerEnabled")
            .AsNode("QuestTracker");
    }

    [Template("ZoneNameHeader")]
    private static SceneObject ZoneNameHeader() =>
        Stack(SmallFigure().Ink(Palette.Muted).Left().Fill(TrackerIndent, 8, Gap.Small, 0).BindText("Title"))
            .Height(36);

    [Template("QuestHeader")]
    private static SceneObject QuestHeader() =>
        Skin(null, Caption().Left().Truncated().Fill(TrackerIndent, 0, Gap.Small, 0).BindText("Name"))
            .Height(34)
            .BindImage("Glint")
            .OnTap("Button");

    /// <summary>
    /// The text starts at 32 units against 18 for a quest's name, which sets objectives 14 units
    /// further in.
    /// </summary>
    [Template("QuestObjective")]
    private static SceneObject QuestObjective() =>
        Stack(Detail().Left().Truncated().Fill(32, 0, Gap.Small, 0).BindText("Text").BindInk("Color")).Height(28);

    /// <summary>
    /// A cell is 22 units taller than its tile, the same height that WorldBuff gives to the time
    /// left at the bottom.
    /// </summary>
    private static SceneObject Buffs() =>
        Cells(BuffSize, BuffSize + 22)
            .Align(Alignment.TopRight)
            .Width(BuffsWidth)
            .At(Alignment.TopRight, -Margin, -Top - 4)
            .BindList("Buffs")
            .BindActive("WorldBuffEnable");

    /// <summary>
    /// The timer sits on the frame's fill but writes to the separate label under the frame.
    /// UIDateBind must get this same timer, or the Cooldown value would never reach it.
    /// </summary>
    [Template("WorldBuff")]
    private static SceneObject WorldBuff()
    {
        var frame = SkillFrame(BuffSize).At(Alignment.Top);
        var timeLeft = SmallFigure().FontSize(16).Dock(Edge.Bottom, 22, 0, -Gap.Tiny);
        var timer = new CountdownTimer { Text = timeLeft.Require<Label>() };
        frame.Piece(Inner.Icon).Fill(5).BindImage("Icon").BindTint("BuffColor");
        frame.Piece(Inner.Fill).With(timer);
        // Relies on the order of children inside SkillFrame: the first one must carry an Image,
        // whose sprite is replaced here.
        frame.Children[0].Require<Image>().Sprite = BuffTile;
        return Stack(frame, timeLeft).With(new UIDateBind { Key = "Cooldown", Timers = [timer] }).OnHold("Hold", 0.1f);
    }

    /// <summary>
    /// The first row of buffs starts at Top + 4 and is 62 + 22 = 84 high, so it ends at Top + 88.
    /// The tooltip starts at Top + 62 + 44 = Top + 106, which leaves 18 units between them.
    /// </summary>
    private static SceneObject BuffInfo() =>
        Tooltip(
                Heading().Ink(Palette.Gold).BindText("InspectName"),
                Detail().BindText("InspectCategories"),
                Divider(),
                Paragraph().BindText("InspectDescription")
            )
            .Width(480)
            .At(Alignment.TopRight, -Margin, -Top - BuffSize - 44)
            .BindActive("InspectEnable");
}
