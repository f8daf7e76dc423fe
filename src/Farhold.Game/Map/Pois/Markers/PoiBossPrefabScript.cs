/*
 * Shows a monster on the map and opens its encounter popup when a tap is granted. Refresh copies
 * the record into the label, icon, frame and quest badge, and gives the name a material only if
 * the monster has a time of leaving. OnUpdate reads that material as the sign that a pulse may be
 * due. A click goes another way: its bytes become a record that is checked before the popup flow
 * gets it.
 */
using Farhold.Game.Screens.Quests.Encounters;

namespace Farhold.Game.Map.Pois.Markers;

/// <summary>The marker of a monster. Its name pulses red shortly before it leaves.</summary>
public sealed class PoiBossPrefabScript : PoiPrefabBaseScript
{
    private const string QuestFrame = "MobQuestFrame";
    private const float PulseSpeed = 0.75f;

    private static readonly Colour LeavingColour = Colour.Rgb(0xFD5353);

    public required Label Level { get; init; }
    public required Image Frame { get; init; }

    /// <summary>The badge of a monster that a quest asks for.</summary>
    public required SceneObject QuestGameObject { get; init; }

    public TimeSpan HighlightTreshhold { get; init; } = TimeSpan.FromMinutes(15);

    public bool IsQuestBoss => PoiData.Frame.Value == QuestFrame;

    /// <summary>
    /// DateTime.MaxValue stands for a monster that stays, so the name gets no material and OnUpdate
    /// returns early.
    /// </summary>
    private bool Despawns => PoiData.DespawnTime.Value != DateTime.MaxValue;

    public override void Refresh(PointOfInterest poiData)
    {
        base.Refresh(poiData);
        Level.Text = $"{poiData.Level.Value}";
        Icon.Sprite = App.Resources.LoadSprite(IconFolder + poiData.Icon.Value);
        SetFrame($"Frames/{poiData.Frame.Value}", poiData.FrameColor.Value);
        QuestGameObject.Active = IsQuestBoss;
        QuestGameObject.Require<Image>().Colour = UIHelper.GetQuestDifficultyColor(QuestDifficulty.Easy, false);
        Name.Material = Despawns ? new Material().Set(MaterialKeys.Colour, Colour.White) : null;
    }

    public override Task HandleSuccessfulClick(byte[] bytes, CancellationToken ct) =>
        OpenWorldEncounterList(ct, MonsterPoiData.DtoFromByteArray(bytes));

    protected override void OnUpdate()
    {
        // With 20 minutes left this returns; with 14 left the name pulses. A time already past
        // gives a negative span, so the pulse goes on until the marker is refreshed or goes.
        if (Name.Material is not { } material || PoiData.DespawnTime.Value - Services.Time.UtcNow >= HighlightTreshhold)
            return;

        // The value runs from 0 to 1 and back; at 0.75 a second each way takes about 1.33 seconds.
        var pulse = Maths.PingPong(Clock.Time * PulseSpeed, 1);
        material.Set(MaterialKeys.Colour, Colour.Lerp(Colour.White, LeavingColour, pulse));
    }

    private Task OpenWorldEncounterList(CancellationToken ct, MonsterPoiDataDto data)
    {
        // Without its encounter the popup would have nothing to show or to fight.
        if (data is not { WorldEncounterCollection.Info.Encounter: not null, Encounter: not null })
        {
            BadData.Report("the world encounter popup", "a boss without its encounter");
            return Task.CompletedTask;
        }
        return new WorldEncounterPopupFlow(PoiData.ToDto(), data, ct).Create();
    }

    private void SetFrame(string path, string? colour)
    {
        Frame.Sprite = App.Resources.LoadSprite(path);
        Frame.UseNativeSize();
        // No colour leaves the sprite untinted, while text that cannot be parsed makes the frame
        // transparent.
        Frame.Colour =
            string.IsNullOrEmpty(colour) ? Colour.White
            : Colour.TryParse(colour, out var parsed) ? parsed
            : Colour.Clear;
    }
}
