namespace Rangefall.Engine.Ui;

/// <summary>One of the two directions of a canvas.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lets one piece of code serve both directions.</summary>
internal static class AxisExtensions
{
    extension(Axis axis)
    {
        public Axis Other => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

        public float Of(Vector2 vector) => axis == Axis.Horizontal ? vector.X : vector.Y;

        public Vector2 Compose(float along, float across) =>
            axis == Axis.Horizontal ? new Vector2(along, across) : new Vector2(across, along);
    }
}
