using Farhold.Engine.Hosting;
using Farhold.Game.Tutorial.Overlay;

namespace Farhold.Game.Tests.Tutorial;

/// <summary>A new player in the tutorial, who acts only on what the screen shows.</summary>
internal sealed class Pupil : IDisposable
{
    public const string Welcome = "Welcome to Farhold!";
    public const string Hint = "Tap to continue";
    public const string Next = "TutorialOverlay/Next";
    public const string Green = "QuestInfoPopup/GreenButton";
    public const string Row = "QuestListItem/Button";
    public const string Close = "CloseButton/Close";
    public const int StepCount = 96;

    private const string StepMark = "<color=green>";

    /// <summary>Creates a hero on a fresh installation and enters the game.</summary>
    public Pupil(HeroClass heroClass = HeroClass.Savage, Action<Playtester>? prepare = null)
    {
        prepare?.Invoke(Player);
        Player.ReachCreation();
        Player.CreateHero(Playtester.HeroName, heroClass);
        Player.UntilInGame();
    }

    public Playtester Player { get; } = new();

    /// <summary>The number of the step that was begun last in this run of the game.</summary>
    public int Step => Player.Host.Log.Count(entry => entry.Message.StartsWith(StepMark, StringComparison.Ordinal));

    /// <summary>Where the fingertip is, if it shows.</summary>
    public Vector2? Finger => Hand is { Owner.LocalScale.X: > 0 } hand ? hand.Owner.Position.XY() : null;

    public bool IsDark => Player.App.Scene.FindComponent<Spotlight>() is { IsVisible: true };

    public bool IsFree =>
        Services.LocalView
            is { ExplicitlyDisabled.Count: 0, MapInputEnabled.Value: true, WorldMapUiEnabled.Value: true }
        && !IsDark;

    private PointingHand? Hand => Player.App.Scene.FindComponents<PointingHand>().FirstOrDefault(hand => hand.IsLive);

    private string Trail =>
        string.Join('\n', Player.Host.Log.TakeLast(25).Select(entry => Markup.Strip(entry.Message)));

    private Vector2 Middle => Player.App.Screen.Size / 2;

    public void UntilStep(int step, double seconds = ScreenTester.Patience)
    {
        Player.Until(() => Step >= step, seconds, $"step {step}, from step {Step}");
        Assert.Equal(step, Step);
    }

    /// <summary>Waits for the camera to come to rest, then taps where the finger points.</summary>
    public void TapFinger()
    {
        Player.Wait(1.2);
        Player.TapAt(Finger ?? throw new PlaytestException($"No finger shows at step {Step}."));
        Player.Settle();
    }

    /// <summary>Does what is asked until a step is reached.</summary>
    public void PlayTo(int step)
    {
        for (var turn = 0; Step < step && turn < 300; turn++)
            Obey(before: step);
        Player.Until(() => Step >= step, 1, $"step {step}, stuck at step {Step} after:\n{Trail}\n");
    }

    /// <summary>Does the one most obvious thing, or looks on for a moment.</summary>
    public void Obey(int before = StepCount)
    {
        Player.Wait(0.7);
        if (!Player.IsReady || Step >= before)
            return;

        var isInDialog = Services.UiService.Dialogs.CurrentDepth > 0;
        if (Player.Sees(Hint))
            Player.TapAt(Middle);
        else if (Player.Sees("go back to the map"))
            Player.Tap("MenuButton/Button", inRowWith: "Map");
        else if (Player.Sees("Tap the sword"))
            Player.Tap("ItemIcon/Button", 0);
        else if (
            isInDialog
            && new[] { Close, Green, Row }.Select(Usable).FirstOrDefault(control => control is not null) is { } way
        )
            Player.Tap(way);
        else if (Player.Sees("Tap the Quest"))
            Player.TapMarker("poi_ftue1");
        else if (Finger is { } finger)
            Follow(finger);
    }

    public void Dispose() => Player.Dispose();

    private void Follow(Vector2 finger)
    {
        // At the edge of the map the hand points the way, and under the text there is nothing to tap.
        var isOnMap =
            Services.LocalView.MapInputEnabled.Value
            && !Services.LocalView.ExplicitlyDisabled.Contains(ControlIds.MapPoi);
        if (isOnMap && Vector2.Distance(finger, Middle) > Middle.X * 0.8f || isOnMap && finger.Y > Middle.Y * 1.15f)
        {
            var grip = Middle with { Y = Middle.Y * 0.7f };
            Player.Host.Drag(grip, grip + Vector2.Normalize(Middle - finger) * Middle.X / 2);
        }
        else
        {
            Player.TapAt(finger);
        }
    }

    private SceneObject? Usable(string key) =>
        Player
            .Controls(key)
            .FirstOrDefault(control =>
                control.Require<Control>().Interactable
                && Player.App.Ui.HitTest(control.Rect().ScreenCentre)?.IsWithin(control) == true
            );
}
