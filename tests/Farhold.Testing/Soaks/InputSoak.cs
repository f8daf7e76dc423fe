namespace Farhold.Testing.Soaks;

/// <summary>Random inputs on every screen: nothing may be logged, and the game must go on answering.</summary>
public sealed class InputSoak(int seed) : PlayedSoak(seed)
{
    private const int InputsPerCheck = 500;

    protected override void Wear(int inputs)
    {
        for (Step = 1; Step <= inputs; Step++)
        {
            Monkey.Play(1);
            if (Step % InputsPerCheck == 0)
                Monkey.ReturnToMap();
        }
        Player.UntilViewsMatch();
    }
}
