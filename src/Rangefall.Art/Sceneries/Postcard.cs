using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

/// <summary>Draws a scenery as a battle shows it, without a window, for the player to choose from.</summary>
public static class Postcard
{
    public const int Width = 520;
    public const int Height = 430;

    private const int SkyBands = 24;

    // The part of the battle's screen that is shown: all its width, from this height up.
    private const float Foot = 105;

    /// <summary>A picture of each scenery, under the scenery's name.</summary>
    public static Catalog<Sprite> All { get; } = new(
        [.. Backgrounds.All.Names.Select(name => (name, new Func<Sprite>(() => Of(Backgrounds.All[name]))))]);

    private static Sprite Of(Scenery scenery)
    {
        var raster = new Raster(Width, Height);
        DrawSky(raster, scenery);

        var root = scenery.Build().Root;
        foreach (var light in scenery.SearchLights)
        {
            root.AddChild(light.Build()).LookAt(new Vector3(-light.Position.X / 2 - 1, 10, 6));
        }

        // Solid faces go first, in any order, and then what is see-through from far to near.
        var triangles = root.GetAllInChildren<MeshView>(includeHidden: true)
            .SelectMany(view => Triangles(view, scenery, raster.Size))
            .OrderByDescending(corners => corners.Min(corner => corner.Color.W) < 1 ? corners[0].Position.Z : 1);
        foreach (var corners in triangles)
        {
            raster.Draw(corners[0], corners[1], corners[2]);
        }

        return Sprite.Of(raster.Resolve());
    }

    private static void DrawSky(Raster raster, Scenery scenery)
    {
        RasterPoint Corner(float across, int band)
        {
            var down = (float)band / SkyBands;
            var slope = Stage.SlopeAt(Foot + (1 - down) * Height * Screen.Size.X / Width);
            var (r, g, b, _) = scenery.SkyColors.At(
                (float.RadiansToDegrees(MathF.Atan(slope)) + Stage.HorizonDrop) / Stage.SkySpan);
            return new RasterPoint((new Vector2(across, down) * raster.Size).WithZ(0), new Vector4(r, g, b, 1));
        }

        for (var band = 0; band < SkyBands; band++)
        {
            raster.Draw(Corner(0, band), Corner(1, band), Corner(0, band + 1));
            raster.Draw(Corner(1, band), Corner(1, band + 1), Corner(0, band + 1));
        }
    }

    private static IEnumerable<RasterPoint[]> Triangles(MeshView view, Scenery scenery, Vector2 size)
    {
        var points = Array.ConvertAll(view.Mesh.Vertices.ToArray(), vertex =>
        {
            var seen = Stage.OnScreen(view.Node.ToWorld(vertex.Position));
            var place = (seen.XY - Vector2.UnitY * Foot) * (size.X / Screen.Size.X);

            // The inverse of the distance runs evenly across a face, as the distance itself does not.
            return new RasterPoint(new(place.X, size.Y - place.Y, -1 / seen.Z), Shade(vertex, seen.Z, view, scenery));
        });
        var fronts = view.Mesh.Indices.ToArray().Select(index => points[index]).Chunk(3);
        return view.Material.IsDoubleSided ? fronts.Concat(fronts.Select(face => face.Reverse().ToArray())) : fronts;
    }

    private static Vector4 Shade(MeshVertex vertex, float distance, MeshView view, Scenery scenery)
    {
        var (paint, fog) = (vertex.Color.ToColor(), scenery.Fog);
        var light = scenery.Light.On(view.Node.Rotation * vertex.Normal);
        var haze = view.Material.IsFogged ? Scalar.InverseLerp(fog.Start, fog.End, distance) * fog.Maximum : 0;
        var (r, g, b, _) = Color.Lerp(
            paint * Color.Lerp(light, Color.White, Scalar.Clamp01(vertex.Emission)), fog.Color, haze);
        var cover = view.Material.Blend == Blend.Additive ? 0 : 1;
        return Vector4.Min(new Vector4(r, g, b, cover), Vector4.One) * paint.A;
    }
}
