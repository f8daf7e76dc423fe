/*
 * Builds three sheets on the shared bench: one for the message hub with tweens, one for finding a
 * scene object by name, and one for the SDK. Each method composes its controls and then attaches
 * the components that drive them, so both sides hold the same objects. Text that follows changing
 * state is given as a function, so that it can be read again.
 */
using Farhold.Game.Sdk;

namespace Farhold.DevTools.Scenes.Foundation;

/// <summary>The scenes that each try one piece of the game's foundation.</summary>
internal static class FoundationTemplates
{
    private const float EmblemSize = 240;
    private const float BarHeight = 52;
    private const float BarRim = 4;
    private const int LogLineCount = 20;

    public static SceneObject Messenger()
    {
        var scene = new MessengerAndTweensScene();
        var fill = Skin(Skins.BarFill(Palette.Red)).Fill(BarRim);
        // The bar is scaled horizontally about its pivot, so with the pivot at the left edge it
        // shrinks towards the left: at 40 health the left 40 percent stays filled.
        fill.Rect().Pivot = new Vector2(0, 0.5f);
        var panel = PopupFrame(
            "Health",
            Row(Glyph("hearts", EmblemSize, Palette.Copper)),
            Banner($"{HealthBarComponent.FullHealth}").Taking(out Label value),
            Skin(Skins.BarTrack, fill).Height(BarHeight),
            Spacer(Gap.Small),
            EvenRow(DangerButton("Damage").Doing(scene.ButtonDamage), PrimaryButton("Heal").Doing(scene.ButtonHeal))
        );
        // The component gets the very label and image that the panel shows. The buttons reach it
        // only through the hub, by way of the scene's messages.
        return Bench
            .Sheet("Messenger", "The buttons publish a message, and the bar tweens", panel)
            .With(scene, new HealthBarComponent { Value = value, Bar = fill.Require<Image>() });
    }

    public static SceneObject Asset()
    {
        var crate = Glyph("wooden-crate", EmblemSize).At(Alignment.Centre);
        var panel = PopupFrame(
            AssetBundlesScene.ObjectName,
            Row(EmptySlot(EmblemSize + 2 * Gap.Huge).WithChildren(crate)),
            BodyLine().Showing(() => Exists() ? "The object is in the scene." : "The object has been destroyed.")
        );
        // The crate's visibility follows the lookup by name on each frame, so no event has to tell
        // this sheet that the object is gone.
        return Bench
            .Sheet("Asset", "Press A to destroy the object", panel)
            .With(new AssetBundlesScene(), new EachFrame(() => crate.Active = Exists()));

        static bool Exists() => GameApplication.Current.Scene.Find(AssetBundlesScene.ObjectName) is not null;
    }

    public static SceneObject Sdk()
    {
        // VelmoTest puts the service into this container when it starts, and the figures below
        // read it from there. Their pattern treats a null service and one that is not ready alike.
        var container = new VelmoContainer();
        return Bench
            .Sheet(
                "SDK",
                "The SDK starts and logs in, without the game",
                Column(
                    Gap.Small,
                    Fact("Services", () => container.Velmo is { IsReady: true } ? "Ready" : "Not ready"),
                    Fact(
                        "Player",
                        () => container.Velmo is { IsReady: true } velmo ? $"{velmo.Session.GetPlayerId()}" : "None"
                    )
                ),
                Divider("Log"),
                Bench.LogLines(LogLineCount)
            )
            .With(container, new VelmoTest { Container = container });

        static SceneObject Fact(string name, Func<string> value) =>
            StatRow(name).Its(Inner.Count, figure => figure.Showing(value));
    }
}
