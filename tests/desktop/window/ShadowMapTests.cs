/*
 * Checks when a shadow map redraws a caster that barely moves. For each position a local function
 * refills the batch, plans, uploads and draws, then returns the map's running count of draws. A
 * number that stays the same therefore means the earlier drawing was kept.
 */
namespace Pastime.Desktop.Tests;

public sealed class ShadowMapTests : IDisposable
{
    private const float Texel = 0.025f;

    private readonly Window window;

    public ShadowMapTests()
    {
        GameLoop.Reset();
        window = Window.Open(540, 960);
    }

    public void Dispose()
    {
        window.Dispose();
        GameLoop.Reset();
    }

    [ScreenFact]
    public void A_caster_that_creeps_by_a_sliver_of_a_texel_is_drawn_again_only_once_its_creep_adds_up()
    {
        using var batch = new MeshBatch();
        using var map = new ShadowMap();
        var box = Shapes.Box(1, 1, 1);
        var caster = new DrawCommand { Mesh = box, Part = box.Part(0), Material = new Material(Color.Black), Color = Color.White };
        // Side texels of Texel units each span 0 to 1, so moving x by Texel shifts the caster one
        // texel.
        var aim = Matrix4x4.CreateScale(1 / (ShadowMap.Side * Texel)) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        int DrawnAt(float x, float depthScale = 1)
        {
            batch.Clear();
            caster.World = Matrix4x4.CreateTranslation(x, 1, 0);
            batch.AddTriangles(caster, batch.AddVertices(caster));
            var at = aim * Matrix4x4.CreateScale(1, 1, depthScale);
            map.Plan(batch, 0, at, Texel);
            batch.Upload();
            map.Draw(batch, 0, at, new PixelBox(0, 0, ShadowMap.Side, ShadowMap.Side), 0);
            return map.Drawn;
        }

        Assert.Equal((1, 1), (DrawnAt(0), DrawnAt(0)));

        // A settling body: each frame a little, and the map's depth following its box, but all of it well under the sliver.
        var step = ShadowMap.StillTexels * Texel / 4;
        // These are a quarter, half and three quarters of the sliver away from the place last
        // drawn.
        Assert.Equal([1, 1, 1], [DrawnAt(step), DrawnAt(2 * step, 1.001f), DrawnAt(3 * step, 1.002f)]);

        // Past it, the map follows within two frames, and then rests again.
        int[] past = [DrawnAt(5 * step), DrawnAt(5 * step), DrawnAt(5 * step)];
        // Five steps make 1.25 slivers. The first count is left unchecked, since the redraw may
        // come in either of two frames.
        Assert.Equal(2, past[1]);
        Assert.Equal(2, past[2]);
    }
}
