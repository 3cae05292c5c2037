namespace Rangefall.Engine.Effects;

/// <summary>A point that a ribbon passes, with the ribbon's width and colour there.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color32 Color);

/// <summary>Draws a band along points, always turned towards the camera.</summary>
public static class Ribbon
{
    /// <summary>The sprite's middle column gives the ribbon's profile from edge to edge.</summary>
    public static void AddRibbon(this DrawList list, Sprite profile, Camera camera, ReadOnlySpan<RibbonPoint> points)
    {
        var eye = camera.Node.Position;
        var top = profile.Uv.Center with { Y = profile.Uv.Y };
        var bottom = top with { Y = profile.Uv.Max.Y };
        DrawVertex lastLeft = default, lastRight = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, color) = points[i];
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Vector3.Cross(along.Normalized, position - eye).Normalized * (width / 2);
            DrawVertex left = new(position - side, top, color), right = new(position + side, bottom, color);
            if (i > 0)
            {
                list.AddPolygon(profile.Texture, lastLeft, left, right, lastRight);
            }

            (lastLeft, lastRight) = (left, right);
        }
    }
}
