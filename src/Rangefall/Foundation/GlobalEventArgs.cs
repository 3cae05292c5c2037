namespace Rangefall.Foundation;

/// <summary>The two numbers that go with a <see cref="GlobalEvent"/>, which says what they mean.</summary>
public readonly record struct GlobalEventArgs(int Arg0, int Arg1 = 0)
{
    public static GlobalEventArgs DefaultNothing => default;
}
