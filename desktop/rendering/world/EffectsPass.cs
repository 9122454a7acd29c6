/*
 * Gathers the particles, trails, halos and texts of a stage into a queue, sorts it by distance and
 * turns each entry into quads in the shared sprite batch, which a single flush then draws. The
 * order of the queue is the order of drawing, so the runs are not regrouped. Positions are made
 * relative to the eye before they enter the batch, so that one matrix serves them all. The view is
 * kept in a field and has to be set before collecting, which reads it.
 */
namespace Hoverfair.Desktop;

/// <summary>Draws the unlit things in the world, from far to near: particles, trails, lamps' halos and text.</summary>
internal sealed class EffectsPass(SpriteBatch batch, TextPainter letters, PictureStore pictures)
{
    /// <summary>A particle fades as the eye comes within this many of its widths, where it would blot out the picture.</summary>
    private const float NearFadeWidths = 1.5f;
    /// <summary>
    /// Text fades over the last fifth of its draw distance: with 50, it is full up to 40, half at
    /// 45 and gone at 50.
    /// </summary>
    private const float TextFadeShare = 0.2f;

    private readonly List<(float Distance, StageMember Member)> _queue = [];
    private View _view;

    public void Draw(Stage stage, in View view, Atmosphere air)
    {
        _view = view;
        Collect(stage);
        foreach ((float distance, StageMember member) in _queue)
        {
            float clarity = 1 - Scalar.Share(air.FogStart, air.FogEnd, distance);
            if (member is ParticleEmitter emitter)
                AddParticles(emitter, clarity);
            else if (member is Trail trail)
                AddRibbon(trail, clarity);
            else if (member is PointLight light)
                AddHalo(light, clarity);
            else if (member is WorldText text)
                AddText(text, clarity * Scalar.Clamp01((1 - distance / text.DrawDistance) / TextFadeShare));
        }
        _queue.Clear();
        Gpu.BeginBlended();
        batch.Flush(view.ViewProjection);
    }

    private void Collect(Stage stage)
    {
        foreach (ParticleEmitter emitter in stage.All<ParticleEmitter>())
            Enqueue(emitter, !emitter.Particles.IsEmpty);
        foreach (Trail trail in stage.All<Trail>())
            Enqueue(trail, trail.Points.Length > 1);
        foreach (PointLight light in stage.All<PointLight>())
            Enqueue(light, light.HaloSize > 0 && _view.MaySee(light.Object.Position, light.HaloSize));
        // From behind, the text would read mirrored, so it is queued only for an eye in front of
        // it.
        foreach (WorldText text in stage.All<WorldText>())
            Enqueue(text, Vector3.Dot(text.Object.Forward, _view.Eye - text.Object.Position) > 0);
        // What lies behind has to be blended first. Only whole members are sorted; the particles
        // of one emitter keep their order.
        _queue.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private void Enqueue(StageMember member, bool isShown)
    {
        if (isShown)
            _queue.Add((Vector3.Distance(member.Object.Position, _view.Eye), member));
    }

    private void Use(Texture? texture) => batch.Use(texture is null ? null : pictures.Get(texture));

    private void AddParticles(ParticleEmitter emitter, float clarity)
    {
        ParticleStyle style = emitter.Style;
        Matrix4x4 fromEye = _view.FromEye(style.FollowsEmitter ? emitter.Object.LocalToWorld : Matrix4x4.Identity);
        (Vector3 right, Vector3 up, Vector3 forward) = (_view.Right, _view.Up, _view.Forward);
        Use(style.Texture);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            Vector3 center = Vector3.Transform(particle.Position, fromEye);
            float half = particle.Size / 2;
            // A particle of size 2 is clear up to a depth of 1, half faded at 2 and full from 3.
            // One behind the eye comes out at zero and is skipped.
            float opacity = clarity * Scalar.Share(half, particle.Size * NearFadeWidths, Vector3.Dot(center, forward));
            if (opacity <= 0)
                continue;
            // The whole flush has one blend state, so the style's way of blending is worked into
            // the colour.
            uint color = particle.Color.Premultiplied(opacity, style.Blending);
            if (style.Streak > 0)
            {
                // Crossing the motion with the line from the eye gives a side that faces the eye.
                // Half the size is added at each end: speed 10, streak 0.1 and size 0.2 give a
                // quad of 1.2 by 0.2.
                Vector3 way = Vector3.TransformNormal(particle.Velocity, fromEye) * (style.Streak / 2);
                batch.Quad(center, Vector3.Cross(way, center).Unit() * half, way + way.Unit() * half, color, color);
                continue;
            }
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(particle.Degrees));
            // Turns the quad in the plane of the screen: at 90 degrees, right becomes up and up
            // becomes left.
            batch.Quad(center, (right * cos + up * sin) * half, (up * cos - right * sin) * half, color, color);
        }
    }

    private void AddRibbon(Trail trail, float clarity)
    {
        Use(trail.Texture);
        (SpriteVertex Left, SpriteVertex Right) last = default;
        for (int i = 0; i < trail.Points.Length; i++)
        {
            Trail.Point point = trail.Points[i];
            float share = trail.ShareOf(point);
            uint color = trail.ColorAt(share).Premultiplied(clarity, trail.Blending);
            Vector3 center = point.Position - _view.Eye;
            // Tapers slowly at first: three quarters of the width remain at a share of 0.5, none
            // at 1.
            Vector3 across = point.Across * (trail.Width / 2 * (1 - share * share));
            var left = new SpriteVertex(center - across, new Vector2(share, 0), color);
            var right = new SpriteVertex(center + across, new Vector2(share, 1), color);
            if (i > 0)
                batch.Quad(last.Left, last.Right, right, left);
            last = (left, right);
        }
    }

    private void AddHalo(PointLight light, float clarity)
    {
        // The same picture serves each lamp, so halos that follow each other in the queue fall
        // into one run.
        Use(SoftShapes.Glow);
        float half = light.HaloSize / 2;
        Vector3 center = light.Object.Position - _view.Eye;
        float opacity =
            clarity * light.Intensity * Scalar.Share(half, light.HaloSize * NearFadeWidths, center.Length());
        uint color = light.Color.Premultiplied(opacity, Blending.Additive);
        // Brought forward so that the lamp's own body does not cut it.
        batch.Quad(center - center.Unit() * (half / 2), _view.Right * half, _view.Up * half, color, color);
    }

    private void AddText(WorldText text, float opacity)
    {
        // Reached by text in full fog or at the end of its draw distance.
        if (opacity <= 0)
            return;
        // A reader faces the object, so their right is its left.
        Matrix4x4 placement = Matrix4x4.CreateScale(-1, 1, 1) * _view.FromEye(text.Object.LocalToWorld);
        letters.Paint(text.Layout, text.Style, placement, opacity);
    }
}
