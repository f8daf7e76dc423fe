/*
 * Types text into a label through routines that wait after each character or word. Both forms of
 * Init start such a routine, and each step rewrites the label with everything typed so far.
 */
namespace Farhold.Game.Idle.Widgets;

/// <summary>A typewriter label. The key G types a sample, for tuning its pace.</summary>
public sealed class TextSpawner : Component
{
    private const string Welcome = "Welcome to Farhold!\nThe road is long, and the night is near.\nRest a while.";
    private const float SentencePause = 10;
    private const float WordPause = 2;
    private const float SecondsPerLetter = 0.01f;

    public required Label Target { get; init; }

    /// <summary>Seconds after an ordinary character.</summary>
    public float Delay { get; init; } = 0.03f;

    /// <summary>
    /// An empty text leaves the label as it was, because the loop never runs.
    /// </summary>
    public void Init(string text) => StartRoutine(TypeCharacters(text));

    /// <summary>Types the first <paramref name="count"/> words, a whole one at a time.</summary>
    public void Init(IReadOnlyList<string> words, int count) => StartRoutine(TypeWords(words.Take(count)));

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Key.G))
            Init(Welcome);
    }

    private IEnumerator<Wait> TypeCharacters(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            Target.Text = text[..(i + 1)];
            // A multiple of Delay: at 0.03 a full stop holds for 0.3 seconds, a space for 0.06 and
            // a letter for 0.03.
            var pause = text[i] switch
            {
                '\n' or ',' or '.' or '!' => SentencePause,
                ' ' => WordPause,
                _ => 1,
            };
            yield return Wait.Seconds(Delay * pause);
        }
    }

    private IEnumerator<Wait> TypeWords(IEnumerable<string> words)
    {
        var typed = "";
        foreach (var word in words)
        {
            Target.Text = typed += word + " ";
            // Longer words hold longer: five letters at the default Delay take 0.03 + 0.05 = 0.08
            // seconds.
            yield return Wait.Seconds(Delay + word.Length * SecondsPerLetter);
        }
    }
}
