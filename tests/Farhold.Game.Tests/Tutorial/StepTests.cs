/*
 * Runs single tutorial steps and small sequences inside a running game, apart from the real
 * script. Start launches a step and hands back its task, so a test can check that the step is
 * still waiting, cause the event and check that it has ended. Announce publishes the operation
 * events that the waiting steps listen for. The remaining tests look at what steps leave on the
 * screen and in the game's locks, using Light to find a live spotlight.
 */
using Farhold.Game.Tutorial.Overlay;
using Farhold.Game.Tutorial.Steps.Locks;
using Farhold.Game.Tutorial.Steps.Presentation;
using Farhold.Game.Tutorial.Steps.Waits;

namespace Farhold.Game.Tests.Tutorial;

public sealed class StepTests : IDisposable
{
    private readonly Playtester _player = Playtester.InGame();
    private readonly TutorialContext _context = new();

    private Spotlight? Light => _player.App.Scene.FindComponents<Spotlight>().FirstOrDefault(light => light.IsLive);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_failing_step_ends_the_sequence_is_logged_and_gives_the_game_back()
    {
        // The expected error has to be announced to the watchdog before the sequence can raise it.
        _player.Watchdog.Allow("Broken step", because: "the step is made to fail");
        // The first steps lock and darken the game, so that there is something to give back. The
        // wait then throws from its predicate as soon as an operation arrives, and "After" must
        // never show.
        var sequence = new TutorialSequence([
            new DisableAllButtons(),
            new SetMapInputEnabled(false),
            new SetQuestTrackerEnabled(false),
            new SetOperationFilters(_ => false),
            new Darken(true),
            new ShowTutorialCharacter(_context, "Before", showTapToContinueMessage: true),
            new WaitForOperation(_context, dataPredicate: _ => throw new InvalidOperationException("Broken step")),
            new ShowTutorialCharacter(_context, "After"),
        ]);
        // The task is not awaited, since the sequence stops at its wait until the event below is
        // published.
        _player.Do(() => new TutorialSystem().RunTutorialSequence(sequence).Ignore());
        _player.UntilSees("Before");

        Announce("Any", new UIContextSource());
        _player.Settle();

        Assert.Contains(_player.Host.Errors, error => $"{error}".Contains("Broken step"));
        Assert.False(_player.Sees("Before") || _player.Sees("After") || Light is not null);
        Assert.True(Services.LocalView is { MapInputEnabled.Value: true, WorldMapUiEnabled.Value: true });
        // Opening a screen shows that the buttons work again, which the flags checked above do not
        // cover.
        _player.OpenScreen(IngameState.Hero);
    }

    [Fact]
    public void A_wait_for_an_operation_drops_whatever_differs_in_one_respect()
    {
        // This wait names a key, a layout, a type, an index and a condition on the data. Source
        // matches by default, so each call below departs from it in a single respect.
        var wait = Start(new WaitForOperation(_context, "Key", "Layout", "Item", 2, data => data is "Data"));
        static UIContextSource Source(
            string layout = "Layout",
            string type = "Item",
            int index = 2,
            string data = "Data"
        ) =>
            new()
            {
                Layout = layout,
                Type = type,
                Index = index,
                Data = data,
            };

        Announce("Other", Source());
        foreach (
            var source in new[]
            {
                null,
                Source(layout: ""),
                Source(type: "Dialog"),
                Source(index: 0),
                Source(data: "Other"),
            }
        )
            Announce("Key", source);
        Assert.False(wait.IsCompleted);

        Announce("Key", Source());
        // No waiting comes in between: the matching event has to complete the step by the time
        // Announce returns.
        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void Parallel_waits_end_with_the_last_of_them()
    {
        var both = Start(
            new WaitForParallelOperations(
                new WaitForOperation(_context),
                new WaitForGameState(_context, IngameState.Combat)
            )
        );

        // The Hero screen is not the awaited state, so the pair must stay open whatever the
        // unfiltered wait has already seen.
        _player.OpenScreen(IngameState.Hero);
        Assert.False(both.IsCompleted);
        _player.OpenScreen(IngameState.Combat);

        Assert.True(both.IsCompletedSuccessfully);
    }

    [Fact]
    public void The_hero_has_reached_a_place_when_under_a_cell_and_a_half_from_it()
    {
        var hero = _player.HeroPosition();

        // One cell off both ways is a distance of about 1.41, under 1.5, so the step ends at once.
        // Two cells along one axis is 2, and the hero has to walk.
        Assert.True(Start(new WaitUntilHeroReachesGridPos(hero.X + 1, hero.Y + 1)).IsCompleted);
        var wait = Start(new WaitUntilHeroReachesGridPos(hero.X + 2, hero.Y));
        _player.Wait(1);
        Assert.False(wait.IsCompleted);

        _player.TapGround(new((int)hero.X + 2, (int)hero.Y));
        _player.Until(() => wait.IsCompleted);
    }

    [Fact]
    public void The_finger_shows_only_for_a_target_that_exists_and_never_strays_far_off_screen()
    {
        // Three of these look for a target that is not there, and the last only moves the camera.
        // The sequence must run to its end without waiting for a target, and leave no finger
        // behind.
        ITutorialAction[] blind =
        [
            new ShowFingerOnGameObject("Nothing", 0),
            new ShowFingerOnGameObject("ButtonLayout", 5),
            new ShowFingerOnPoi("poi_nowhere", resetCamera: true),
            new FocusCameraOnPoi("poi_ftue1", resetCamera: false),
        ];
        _player.Complete(new WaitForSequenceOperations(blind).RunAsync);
        Assert.Null(Light);

        var width = _player.App.Screen.Width;
        _player.Do(() => Services.Tutorial.ShowFingerAtScreenSpacePosition(width + 1000, -1000));
        _player.Frames(2);

        // The position is held to 300 beyond the edge: 1000 past the right side becomes width +
        // 300, and -1000 becomes -300.
        Assert.Equal(0, Vector2.Distance(new(width + 300, -300), Light!.Target.Position.XY()), tolerance: 0.01);
    }

    /// <summary>
    /// Returns the step's task without waiting for it, so a test can look at it while it is
    /// unfinished.
    /// </summary>
    private Task Start(ITutorialAction step) => _player.Host.Do(step.RunAsync);

    private void Announce(string key, UIContextSource? source) =>
        _player.Do(() =>
            Services.Messenger.Publish(new OperationStartedTutorialEvent { Key = key, ContextSource = source })
        );
}
