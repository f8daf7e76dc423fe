namespace Farhold.Game.Ui.Widgets;

/// <summary>A value that moves evenly between two moments, given in ticks.</summary>
public sealed record TimeLerpValue(float Value0, long Time0, float Value1, long Time1)
{
    public float Get(long time)
    {
        if (Time0 == Time1)
            return time < Time0 ? Value0 : Value1;
        return Maths.Lerp(Value0, Value1, (float)(time - Time0) / (Time1 - Time0));
    }
}
