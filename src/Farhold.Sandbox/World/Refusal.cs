using System.Diagnostics.CodeAnalysis;

namespace Farhold.Sandbox.World;

/// <summary>Turns a request down with a sentence for the player. Throw it before changing anything.</summary>
public sealed class Refusal(string sentence) : Exception(sentence)
{
    public static void Unless([DoesNotReturnIf(false)] bool condition, string sentence)
    {
        if (!condition)
        {
            throw new Refusal(sentence);
        }
    }
}
