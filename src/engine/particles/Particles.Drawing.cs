/*
 * Draws the live particles as meshes when there is a Mesh, and otherwise as flat quads turned to
 * the camera. The scene and the canvas enter separately and meet in one private Draw, differing
 * only in tint. Size and colour are worked out from a particle's age at drawing time, and nothing
 * is written back to it.
 */
namespace Pastime.Engine;

public sealed partial class Particles : ICanvasElement
{
    private static readonly Material Debris = Material.Plain with { CastsShadow = false };

    /// <summary>
    /// An emitter under a canvas is left out here, since the canvas draws it through DrawInCanvas.
    /// </summary>
    public override bool ShowsIn(Camera camera) => live.Count > 0 && Node.FindInParents<Canvas>() is null && base.ShowsIn(camera);

    public override void Draw(DrawList list) => Draw(list, Color.White);

    void ICanvasElement.DrawInCanvas(DrawList list, CanvasStyle style) => Draw(list, style.Tint);

    private void Draw(DrawList list, Color tint)
    {
        if (Mesh is null)
        {
            DrawPictures(list, tint);
            return;
        }
        var unit = WorldUnit;
        foreach (ref readonly var particle in Live)
        {
            // Scaling comes before turning, and the translation is set last so that neither
            // affects it.
            var pose = Matrix4x4.CreateScale(SizeOf(particle) * unit)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(particle.Flip, particle.Flip / 2, particle.Angle));
            pose.Translation = Local ? Node.ToWorld(particle.Position) : particle.Position;
            list.Model(Mesh, Debris, pose, ColorOf(particle) * tint);
        }
    }

    private void DrawPictures(DrawList list, Color tint)
    {
        // DrawInCanvas does not pass through ShowsIn, and live[0] below needs a particle.
        if (live.Count == 0)
            return;
        var sprite = Sprite ?? Sprite.White;
        var unit = WorldUnit;
        var facing = list.Camera?.Node.Rotation ?? Quaternion.Identity;
        var plane = Matrix4x4.CreateFromQuaternion(facing);
        var (right, up) = (Vector3.UnitX.Rotated(facing), Vector3.UnitY.Rotated(facing));
        plane.Translation = Local ? Node.Position : live[0].Position;
        // One region serves the whole batch, so it is resolved for the larger of the starting and
        // end sizes.
        var region = sprite.Resolve(list.PixelsPerUnit(plane) * unit * Size.Max * MathF.Max(1, EndScale) / sprite.Size.X);
        var aspect = sprite.Size.Y / sprite.Size.X;
        foreach (ref readonly var particle in Live)
        {
            var width = SizeOf(particle) * unit;
            // The cosine flattens the quad as it tumbles: full height at 0 degrees, none at 90,
            // mirrored at 180.
            var height = width * aspect * Maths.Direction(particle.Flip).X;
            var turn = Maths.Direction(particle.Angle);
            if (Streak > 0)
            {
                var velocity = Local ? Vector3.TransformNormal(particle.Velocity, Node.World) : particle.Velocity;
                var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
                // The quad's height points up at angle 0, hence the 90: moving right on screen
                // gives -90, which lays the height along the motion.
                turn = Maths.Direction(seen.Angle() - 90);
                height += seen.Length() * Streak;
            }
            var x = (right * turn.X + up * turn.Y) * (width / 2);
            var y = (up * turn.X - right * turn.Y) * (height / 2);
            var centre = Local ? Node.ToWorld(particle.Position) : particle.Position;
            var packed = (ColorOf(particle) * tint).Pack();
            list.Quad(
                region.Texture,
                new Vertex(centre - x - y, region.At(0, 0), packed),
                new Vertex(centre - x + y, region.At(0, 1), packed),
                new Vertex(centre + x + y, region.At(1, 1), packed),
                new Vertex(centre + x - y, region.At(1, 0), packed),
                Blend);
        }
    }

    private float SizeOf(in Particle particle)
    {
        var share = particle.Age / particle.Life;
        // With Size 2 and EndScale 0.5, half a life gives 2 * 0.75 = 1.5, before the curve.
        return particle.Size * Maths.Lerp(1, EndScale, share) * (SizeOverLife?.At(share) ?? 1);
    }

    private Color ColorOf(in Particle particle) => particle.Color * (ColorOverLife?.At(particle.Age / particle.Life) ?? Color.White);
}
