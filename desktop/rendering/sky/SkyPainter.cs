namespace Hoverfair.Desktop;

/// <summary>Paints an atmosphere's panorama: gradient, stars, sun, clouds and skyline. Places are degrees of yaw (X) and above the horizon (Y).</summary>
internal sealed class SkyPainter(SpriteBatch batch, PictureStore pictures)
{
    public const int Width = 3072;
    public const int Height = 1024;

    /// <summary>The panorama ends this far above and below the horizon, in plain colours that extend to the poles.</summary>
    private const float Reach = 60;
    private const float DegreesPerRow = 2 * Reach / Height;
    private const int BandStart = Height / 2 - 4;
    private const int BandRows = 176;
    private const int BandSamples = 4;

    /// <summary>No shape of a skyline is wider than this, so only those that near the seam can cross it.</summary>
    private const float SeamReach = 40;
    private const float ZenithAt = 42;
    private const float DepthsAt = 34;
    private const int StarCount = 1500;
    private const float SunRadius = 2.8f;
    private const float HighestSun = 40;
    private const ulong Seed = 11;

    public static Vector2 ToTexture(Vector2 degrees) => new(degrees.X / 360, 0.5f + degrees.Y / (2 * Reach));

    public static Color Gradient(Atmosphere air, float elevation)
    {
        float share = Scalar.Clamp01(elevation > 0 ? elevation / ZenithAt : -elevation / DepthsAt);
        // Level at the horizon, where fogged shapes have to melt into it, and again at the far end.
        return Color.Blend(
            air.Horizon,
            elevation > 0 ? air.Zenith : air.Depths,
            Scalar.SmoothStep(MathF.Pow(share, 0.6f))
        );
    }

    /// <summary>Paints over the whole of the panorama, which is the current render target.</summary>
    public void Paint(Atmosphere air, RenderTarget panorama)
    {
        Mesh? skyline = air.Skyline?.Invoke();
        // A skyline is drawn from whole rides, whose garbage would otherwise still be there while the panorama is painted.
        if (skyline is not null)
            Workshop.TidyUp();
        PaintRows(air, skyline, 0, Height);
        if (skyline is null)
            return;

        // The skyline's hard edges need multisampling, which for the whole panorama would take too much memory.
        using RenderTarget band = RenderTarget.Buffered(Width, BandRows, BandSamples, hasDepth: false);
        PaintRows(air, skyline, BandStart, BandRows);
        band.CopyTo(panorama, BandStart);
    }

    private void PaintRows(Atmosphere air, Mesh? skyline, int firstRow, int rows)
    {
        PaintGradient(air);
        PaintStars(air.Stars, new Chance(Seed));
        if (air.ShowsSun)
            PaintSun(air);
        PaintSkyline(skyline, Atmosphere.BehindClouds);
        batch.Use(pictures.Get(SoftShapes.Puff));
        foreach (Clouds.Puff puff in Clouds.Of(air, new Chance(Seed)))
            Spot(puff.Center, puff.Radii, puff.Bottom.Premultiplied(), puff.Top.Premultiplied());
        PaintSkyline(skyline, Atmosphere.BeforeClouds);

        Gpu.BeginOverlay();
        batch.Flush(
            Matrix4x4.CreateTranslation(0, Reach - firstRow * DegreesPerRow, 0)
                * SpriteBatch.Flat(new Vector2(360, rows * DegreesPerRow))
        );
    }

    private void PaintGradient(Atmosphere air)
    {
        batch.Use(null);
        for (float y = -Reach; y < Reach; y++)
        {
            (uint below, uint above) = (Gradient(air, y).Pack(), Gradient(air, y + 1).Pack());
            batch.Quad(new Vector3(180, y + 0.5f, 0), Direction.Right * 180, Direction.Up / 2, below, above);
        }
    }

    private void PaintStars(float brightness, Chance chance)
    {
        batch.Use(pictures.Get(SoftShapes.Glow));
        for (int i = 0; brightness > 0 && i < StarCount; i++)
        {
            var place = new Vector2(chance.Between(0f, 360f), chance.Between(2f, Reach - 2));
            float size = MathF.Pow(chance.Value(), 6);
            float strength = brightness * Scalar.Share(0, 14, place.Y) * chance.Between(0.55f, 1);
            Color tint = Color.Blend(Color.Hex(0xBFD4FF), Color.Hex(0xFFF0D0), chance.Value());
            Shine(place, new Vector2(0.2f + 0.25f * size), tint, strength);
            if (size < 0.7f)
                continue;
            Shine(place, new Vector2(1.1f, 0.13f), tint, strength);
            Shine(place, new Vector2(0.13f, 1.1f), tint, strength);
        }
    }

    private void PaintSun(Atmosphere air)
    {
        Vector3 toSun = air.ToSun.Unit();
        var place = new Vector2(
            Scalar.Wrap(float.RadiansToDegrees(MathF.Atan2(toSun.X, toSun.Z)), 360),
            MathF.Min(float.RadiansToDegrees(MathF.Asin(toSun.Y)), HighestSun)
        );
        Color light = air.Sunlight;
        float peak = MathF.Max(MathF.Max(light.R, light.G), MathF.Max(light.B, 0.01f));
        var hue = new Color(light.R / peak, light.G / peak, light.B / peak);
        float daylight = 1 - 0.6f * air.Stars;

        batch.Use(pictures.Get(SoftShapes.Glow));
        Shine(place, new Vector2(36, Reach - MathF.Max(MathF.Abs(place.Y), 30)), hue, 0.4f * daylight);
        Shine(place, new Vector2(SunRadius * 3.5f), hue, daylight);
        batch.Use(pictures.Get(SoftShapes.Puff));
        Spot(place, new Vector2(SunRadius), hue.Lighter(0.6f).Pack(), hue.Lighter(0.95f).Pack());
    }

    /// <summary>What reaches over the seam is painted again on the other side.</summary>
    private void PaintSkyline(Mesh? skyline, int part)
    {
        batch.Use(null);
        int[] indices = skyline?.Parts.ElementAtOrDefault(part) ?? [];
        for (int i = 0; i < indices.Length; i += 3)
        {
            for (float shift = -360; shift <= 360; shift += 360)
            {
                if (skyline!.Vertices[indices[i]].Position.X + shift is > -SeamReach and < 360 + SeamReach)
                    batch.Triangle(Corner(i, shift), Corner(i + 1, shift), Corner(i + 2, shift));
            }
        }

        SpriteVertex Corner(int i, float shift)
        {
            Vertex vertex = skyline!.Vertices[indices[i]];
            return new(vertex.Position + Direction.Right * shift, default, Color.Unpack(vertex.Color).Premultiplied());
        }
    }

    private void Shine(Vector2 place, Vector2 radii, Color color, float strength)
    {
        uint added = color.Premultiplied(strength, Blending.Additive);
        Spot(place, radii, added, added);
    }

    /// <summary>Adds the current picture, widened as the panorama is towards the poles, and again beyond the seam.</summary>
    private void Spot(Vector2 place, Vector2 radii, uint bottom, uint top)
    {
        float width = radii.X / MathF.Cos(float.DegreesToRadians(place.Y));
        for (float x = place.X - 360; x - width < 360; x += 360)
        {
            if (x + width > 0)
                batch.Quad(new Vector3(x, place.Y, 0), Direction.Right * width, Direction.Up * radii.Y, bottom, top);
        }
    }
}
