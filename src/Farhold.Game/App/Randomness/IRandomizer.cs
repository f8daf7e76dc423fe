namespace Farhold.Game.App.Randomness;

/// <summary>A source of random numbers. Upper bounds are exclusive.</summary>
public interface IRandomizer
{
    int Next(int max);

    int Next(int min, int max);

    float NextFloat();

    double NextDouble();
}
