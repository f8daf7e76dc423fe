/*
 * Checks how a manager moves between full-screen world roots, wiping from the old camera's picture
 * to the new one's. The constructor builds a manager with Hero, Map and Shop templates and enters
 * Map, so each test starts from a settled screen with an empty call list. The roots append to that
 * same list when they begin, end or are reselected, which lets the tests assert the order of
 * calls. Time passes only as the host runs frames.
 */
using Farhold.Game.App.WorldRoots;

namespace Farhold.Game.Tests.App.WorldRoots;

public sealed class WorldRootManagerTests : IDisposable
{
    private readonly CoreServices _core = new();
    private readonly List<string> _calls = [];
    private readonly WorldRootManager _manager;

    public WorldRootManagerTests()
    {
        _manager = new WorldRootManager
        {
            RootTemplates = [Root(IngameState.Hero), Root(IngameState.Map), Root(IngameState.Shop)],
        };
        _core.Host.Add(new SceneObject().With(_manager));
        _core.Host.RunFrames();
        _manager.SetStateWithoutTransition(IngameState.Map);
        // Entering Map has already told its root to begin; clearing keeps that out of the expected
        // lists.
        _calls.Clear();
    }

    public void Dispose() => _core.Dispose();

    [Theory]
    [InlineData(IngameState.Hero, true)]
    [InlineData(IngameState.Shop, false)]
    public void TheNewScreenGrowsFromItsSideAndTheOldOneEndsLast(IngameState state, bool fromLeft)
    {
        var events = CoreServices.Record<GameStateChangedTutorialEvent>();
        // Taken before the change, because CurrentRoot refers to the incoming root as soon as the
        // wipe is under way.
        var old = _manager.CurrentRoot!.Camera;

        var wipe = _core.Host.Do(() => _manager.GoToStateAsync(state));
        _core.Host.RunFor(0.15);

        var incoming = _manager.CurrentRoot.Camera;
        var (left, right) = fromLeft ? (incoming.Viewport, old.Viewport) : (old.Viewport, incoming.Viewport);
        // The two viewports must meet without gap or overlap: the left one starts at 0 and the
        // right one starts where the left one's width ends.
        Assert.Equal((0, left.Width), (left.X, right.X));
        Assert.InRange(incoming.Viewport.Width, 0.05, 0.45);
        // Halfway through the wipe the old root has not been told to end, as it is still on
        // screen.
        Assert.Equal([$"{state} begins"], _calls);
        Assert.Equal(state, Assert.Single(events).ToGameState);

        _core.Host.RunUntil(() => wipe.IsCompleted, seconds: 0.5);
        Assert.Equal("Map ends", _calls[^1]);
        Assert.Equal([incoming], _core.Host.Scene.FindComponents<Camera>().Where(camera => camera.Enabled));
        // Both viewports are full again, so the old camera isn't left with a sliver of the screen
        // for its next use.
        Assert.Equal((Viewport.Full, Viewport.Full), (old.Viewport, incoming.Viewport));
    }

    [Fact]
    public void AskingForTheCurrentScreenOnlyTellsItsRoot()
    {
        var events = CoreServices.Record<GameStateChangedTutorialEvent>();

        _manager.SetStateWithoutTransition(IngameState.Map);
        _core.Host.Complete(() => _manager.GoToStateAsync(IngameState.Map));

        // Two requests for the current screen give a single reselect call, with no begin or end
        // and no tutorial event.
        Assert.Equal(["Map is reselected"], _calls);
        Assert.Empty(events);
    }

    private Template Root(IngameState state) =>
        new(
            $"{state}",
            () =>
                new SceneObject()
                    .With(new Camera(), out var camera)
                    .With(new TellingRoot(_calls) { State = state, Camera = camera })
        );

    /// <summary>
    /// Holds the test's own list rather than a copy, so clearing _calls also clears what the roots
    /// have written.
    /// </summary>
    private sealed class TellingRoot(List<string> calls) : WorldRoot
    {
        public override void Begin() => calls.Add($"{State} begins");

        public override void End() => calls.Add($"{State} ends");

        public override Task OnReselected()
        {
            calls.Add($"{State} is reselected");
            return Task.CompletedTask;
        }
    }
}
