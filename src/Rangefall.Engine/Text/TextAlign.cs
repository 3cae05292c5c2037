namespace Rangefall.Engine.Text;

/// <summary>Where lines lie between the left and right sides of their box.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
