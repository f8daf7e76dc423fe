/*
 * Feeds a running game random input through its input queue and lets frames pass between inputs.
 * Play repeats Act, which picks one kind of input by a weighted roll, queues it and runs the game
 * on. Open and TapUntil serve the opposite end: they tap with a purpose until a condition holds,
 * so that a soak can return to a known screen. Both draw on AnyControl, whose tap counts steer
 * later choices, and on one Random, so adding or reordering draws changes the run that a seed
 * gives.
 */
using Farhold.Sandbox.World;

namespace Farhold.Testing.Soaks;

/// <summary>Taps, holds, drags and types at random, without waiting for the game to be ready.</summary>
public sealed class Monkey
{
    private const int InputsPerPicture = 50;
    private const int InputsPerFortune = 120;
    /// <summary>
    /// With half a second of waiting after each tap, TapUntil plays about 75 seconds before its
    /// final wait.
    /// </summary>
    private const int TapsToGetOut = 150;
    private const int SecondFinger = 1;

    private static readonly string[] Words =
    [
        "hello",
        "Wardens",
        "7",
        " ",
        "-99999999999",
        "<b><size=900>big",
        "</color><color=#f00>",
        "{0} %s \\ \"",
        "Ærøß 漢字 🐉",
        "two\nlines\t",
        new('W', 300),
    ];

    private readonly Playtester _player;
    private readonly Random _random;
    /// <summary>
    /// Counts by path, so controls that share a path share a count. AnyControl alone adds to it.
    /// </summary>
    private readonly Dictionary<string, int> _taps = [];

    public Monkey(Playtester player, Random random)
    {
        (_player, _random) = (player, random);
        player.App.Slots.GetOrCreate<LayoutLoader>().Loaded += (layout, _) => Layouts.Add(layout);
    }

    /// <summary>
    /// Counts calls of Act; the taps of TapUntil are left out.
    /// </summary>
    public int Inputs { get; private set; }

    /// <summary>Every layout that has come up.</summary>
    public HashSet<string> Layouts { get; } = [];

    private InputQueue Queue => _player.App.Input.Queue;

    public void Play(int inputs)
    {
        for (var i = 0; i < inputs; i++)
        {
            Act();
            // A quarter of the pauses last 5 to 24 frames and the rest 0 to 2, so inputs also land
            // while the game is still busy with the last one.
            _player.Frames(_random.Chance(0.25) ? _random.Next(5, 25) : _random.Next(3));
        }
    }

    /// <summary>Makes one input, and returns in the frame in which the game takes it.</summary>
    public void Act()
    {
        if (++Inputs % InputsPerFortune == 0)
            _player.Arrange(hero => Fortune.Turn(hero, _random));
        if (Inputs % InputsPerPicture == 0)
            _player.Do(() => _player.Host.Draw());

        // The limits are cumulative: a roll of 80 fails "< 78" and passes "< 86", so it drags,
        // which 8 rolls in 100 do. Points and durations are drawn when the chosen action runs.
        Action input = _random.Next(100) switch
        {
            < 64 => () => Touch(AnyControl(), frames: _random.Next(2)),
            < 72 => () => Touch(AnyPoint(), frames: 1),
            < 78 => () => Touch(AnyControl(), frames: _random.Next(8, 45)),
            < 86 => Drag,
            < 89 => () => Queue.Wheel(AnyPoint(), new(0, _random.Next(-5, 6))),
            < 91 => TouchWithTwoFingers,
            < 93 => PressKey,
            _ => Type,
        };
        input();
        // Touch, Drag and Type leave their last release in the queue, and this lets the game take
        // it.
        _player.Frames();
    }

    /// <summary>Shows that the game still answers: closes what is open, and goes by the bar to the hero and the map.</summary>
    public void ReturnToMap()
    {
        // Opening the map alone would prove nothing if it were already showing, since TapUntil
        // then makes no tap.
        Open(IngameState.Hero);
        Open(IngameState.Map);
    }

    /// <summary>Gets to a screen by real taps, whatever is in the way.</summary>
    public void Open(IngameState screen)
    {
        bool IsThere() =>
            _player.IsReady
            && _player.CurrentScreen() == screen
            && _player.Host.Do(() => Services.UiService.Dialogs.CurrentDialog is null);

        // On the right screen the favourite is null, so the remaining taps go to closing the
        // dialog instead of to the bar.
        TapUntil(
            IsThere,
            $"a tap on {screen}",
            () => _player.CurrentScreen() == screen ? null : _player.MenuButton(screen)
        );
    }

    /// <summary>Taps whatever may lead out of the present screen, and mostly the favourite if it can be reached.</summary>
    public void TapUntil(Func<bool> isDone, string what, Func<SceneObject?>? favourite = null)
    {
        for (var tap = 0; tap < TapsToGetOut && !isDone(); tap++)
        {
            var button = _random.Chance(0.7) ? favourite?.Invoke() : null;
            // A favourite that is covered would not get the tap, so a way out is sought instead.
            _player.TapAt(button is not null && _player.IsHit(button) ? button.Rect().ScreenCentre : WayOut());
            _player.Wait(0.5);
        }
        _player.Until(isDone, what: $"the game to answer {what}");
    }

    private Vector2 WayOut()
    {
        // The last reachable close button is preferred, but one time in five any control is
        // tapped, so a closer that leads nowhere cannot hold the loop.
        var closers = _player.Controls("CloseButton/Close").Where(_player.IsHit).ToList();
        return closers.Count > 0 && _random.Chance(0.8) ? closers[^1].Rect().ScreenCentre : AnyControl();
    }

    private Vector2 AnyPoint() => _player.App.Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    // Seldom tapped controls are favoured, or the bar and the close buttons would keep the monkey from going deep.
    private Vector2 AnyControl()
    {
        // Sorting by an exponential draw times the root of 1 + taps makes each path come first
        // with a chance in proportion to 1 / sqrt(1 + taps). A path tapped 3 times weighs half as
        // much as an untapped one. Grouping keeps a long list of equal rows from outweighing a
        // single button, and 1 - NextDouble() is never 0, so the logarithm stays finite.
        var controls = _player
            .App.Scene.FindComponents<Control>()
            .Select(control => (control.Owner, control.Owner.Path))
            .GroupBy(control => control.Path, control => control.Owner)
            .OrderBy(twins => -Math.Log(1 - _random.NextDouble()) * Math.Sqrt(1 + _taps.GetValueOrDefault(twins.Key)));
        foreach (var twins in controls)
        {
            // A path with no reachable twin is passed over without being counted.
            if (twins.OrderBy(_ => _random.Next()).FirstOrDefault(_player.IsHit) is not { } target)
                continue;

            _taps[twins.Key] = _taps.GetValueOrDefault(twins.Key) + 1;
            return target.Rect().ScreenCentre;
        }
        return AnyPoint();
    }

    private void Touch(Vector2 point, int frames)
    {
        Queue.PointerMove(point);
        Queue.PointerDown(point);
        // With 0 frames, press and release reach the game together.
        _player.Frames(frames);
        Queue.PointerUp(point);
    }

    private void Drag()
    {
        var (from, to, steps) = (_random.Chance(0.5) ? AnyControl() : AnyPoint(), AnyPoint(), _random.Next(1, 8));
        _player.Press(from);
        for (var step = 1; step <= steps; step++)
        {
            Queue.PointerMove(Vector2.Lerp(from, to, (float)step / steps));
            _player.Frames();
        }

        // The focus goes before the release, while the pointer is still down.
        if (_random.Chance(0.1))
            Queue.FocusLost();
        Queue.PointerUp(to);
    }

    private void TouchWithTwoFingers()
    {
        // This finger stays down throughout the other's touch.
        var second = AnyControl();
        Queue.PointerDown(second, SecondFinger);
        Touch(AnyControl(), frames: _random.Next(4));
        Queue.PointerUp(second, SecondFinger);
    }

    private void PressKey()
    {
        var key = _random.Pick(Enum.GetValues<Key>());
        Queue.KeyDown(key);
        _player.Frames();
        Queue.KeyUp(key);
    }

    private void Type()
    {
        var fields = _player.App.Scene.FindComponents<InputField>().FindAll(field => _player.IsHit(field.Owner));
        if (fields.Count > 0)
            _player.TapAt(_random.Pick(fields).Owner.Rect().ScreenCentre);
        // The text is sent even if no field could be tapped.
        Queue.Text(_random.Pick(Words));
        var key = _random.Pick([Key.Enter, Key.Backspace, Key.Left, Key.Home, Key.End]);
        Queue.KeyDown(key);
        Queue.KeyUp(key);
    }
}
