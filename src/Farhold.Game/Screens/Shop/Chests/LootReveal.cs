namespace Farhold.Game.Screens.Shopping.Chests;

/// <summary>After the bound number of seconds, flies a spark to its cell and has the cell's animator pop the loot in.</summary>
public sealed class LootReveal : UIDataBind<float>
{
    /// <summary>The object of the overlay that sparks set out from.</summary>
    public const string OriginName = "LootOrigin";

    public const string PopState = "Pop";

    /// <summary>How far the spark overshoots its cell on the way up.</summary>
    private const float Lob = 170;

    public required SceneObject Spark { get; init; }

    protected override void OnStart() => StartRoutine(Reveal());

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(TypedData);

        var origin = Owner.Parent?.Parent?.Find(OriginName) ?? Owner;
        var from = Owner.WorldToLocalPoint(origin.Position);
        Spark.Active = true;
        for (var elapsed = 0f; elapsed < ChestScreenFlow.LootFlightSeconds; elapsed += Clock.Delta)
        {
            var share = elapsed / ChestScreenFlow.LootFlightSeconds;
            Spark.LocalPosition = from * (1 - share) + Vector3.UnitY * (4 * Lob * share * (1 - share));
            yield return Wait.Frame;
        }
        Spark.Active = false;
        Owner.Require<Animator>().Play(PopState);
    }
}
