namespace Farhold.Engine.Audio.Synthesis;

/// <summary>The echo of a room at one ear: damped delays side by side, then smeared by all-pass filters.</summary>
internal sealed class Reverb
{
    private const float Damping = 0.35f;
    private const float Smear = 0.5f;
    private const int RightEarOffset = 17;

    // A dying echo would reach numbers so small that the processor slows to a crawl on them.
    private const float Floor = 1e-12f;

    // Primes, in frames, so that the echoes never pile up.
    private static readonly int[] EchoLengths = [809, 863, 929, 983, 1033, 1087, 1129, 1181];
    private static readonly int[] SmearLengths = [401, 317, 251, 163];

    private readonly Delay[] _echoes;
    private readonly Delay[] _smears;
    private readonly float _level;

    private Reverb(Room room, int offset)
    {
        _echoes = [.. EchoLengths.Select(length => new Delay(length + offset, Feedback(length, room)))];
        _smears = [.. SmearLengths.Select(length => new Delay(length + offset, Smear))];
        // Longer echoes gather more energy; taking that out lets the room's echo mean the same in every room.
        _level = room.Echo / MathF.Sqrt(_echoes.Sum(echo => 1 / (1 - echo.Feedback * echo.Feedback)));
    }

    public static void Apply(Reel reel, Room room, bool isLoop)
    {
        if (room.Echo == 0)
            return;

        var (left, right) = (new Reverb(room, 0), new Reverb(room, RightEarOffset));
        // A loop begins in the echo of its own end.
        var leadIn = isLoop ? Math.Min(reel.Length, 2 * AudioClip.FramesIn(room.Seconds)) : 0;
        reel.Visit(
            reel.Length - leadIn,
            leadIn,
            keep: false,
            (_, window) =>
            {
                for (var at = 0; at < window.Length; at += 2)
                {
                    var input = (window[at] + window[at + 1]) / 2 + Floor;
                    left.Next(input);
                    right.Next(input);
                }
            }
        );
        reel.Visit(
            0,
            reel.Length,
            keep: true,
            (_, window) =>
            {
                for (var at = 0; at < window.Length; at += 2)
                {
                    var input = (window[at] + window[at + 1]) / 2 + Floor;
                    var (onLeft, onRight) = (left.Next(input), right.Next(input));
                    window[at] += onLeft;
                    window[at + 1] += onRight;
                }
            }
        );
    }

    private static float Feedback(int length, Room room) =>
        MathF.Pow(0.001f, length / (room.Seconds * AudioClip.SampleRate));

    private float Next(float input)
    {
        var sum = 0f;
        foreach (var echo in _echoes)
            sum += echo.Echo(input);
        foreach (var smear in _smears)
            sum = smear.AllPass(sum);
        return sum * _level;
    }

    private sealed class Delay(int length, float feedback)
    {
        private readonly float[] _line = new float[length];
        private int _place;
        private float _damped;

        public float Feedback => feedback;

        public float Echo(float input)
        {
            var output = _line[_place];
            _damped = output + (_damped - output) * Damping;
            _line[_place] = input + _damped * feedback;
            _place = _place + 1 == length ? 0 : _place + 1;
            return output;
        }

        public float AllPass(float input)
        {
            var delayed = _line[_place];
            var fed = _line[_place] = input + delayed * feedback;
            _place = _place + 1 == length ? 0 : _place + 1;
            return delayed - fed * feedback;
        }
    }
}
