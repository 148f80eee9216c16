/*
 * Adds light shafts to a finished view in four full-screen steps: a small mask made from the
 * view's depth, two smears of it along the sun's direction on screen, and a final step that adds
 * the result to the picture. Draw works out where the sun is and chains the steps through Pass,
 * which binds the inputs and draws. The targets are kept between frames and refitted to the view's
 * size.
 */
using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>Shafts of sunlight from behind what stands against the sun, for cameras that ask for them.</summary>
internal sealed class SunShaftsPass(GpuDevice device) : IDisposable
{
    /// <summary>
    /// Divides both sides, so a 1920 by 1080 view is masked and smeared at 480 by 270, a sixteenth
    /// of the pixels.
    /// </summary>
    private const int Shrink = 4;
    private const float Strength = 0.85f;

    private readonly GL gl = device.Gl;
    private RenderTarget? picture;
    private RenderTarget? mask;
    private RenderTarget? rays;

    public void Draw(FramePlan plan, RenderTarget view)
    {
        var camera = plan.View.Camera;
        if (!camera.HasSunShafts || plan.Lighting.Sun is not { } sun)
            return;
        var toSun = -sun.Transform.Forward;
        float facing = Vector3.Dot(toSun, camera.Transform.Forward);
        // About 78 degrees off the view's axis the shafts end. This also keeps the point projected
        // below in front of the eye, so that the division by W is sound.
        if (facing <= 0.2f)
            return;
        var clip = Vector4.Transform(new Vector4(plan.View.Eye + toSun * 1000, 1), plan.View.ViewProjection);
        var onScreen = new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f);
        // X and Y run from 0 to 1 across the screen. Z fades the shafts in: 0 at a facing of 0.2,
        // 0.5 at 0.45 and 1 from 0.7 on.
        var sunAt = new Vector3(onScreen, Scalar.Clamp01((facing - 0.2f) * 2));

        var full = new RenderTarget.Layout(view.Shape.Width, view.Shape.Height, InternalFormat.Rgba8, null);
        var small = full with { Width = Math.Max(full.Width / Shrink, 1), Height = Math.Max(full.Height / Shrink, 1) };
        var copy = RenderTarget.Fit(ref picture, device, full);
        // The last step draws into the view, and a texture can't be read while it is drawn into,
        // so it reads this copy.
        view.CopyTo(copy.Framebuffer, full.Width, full.Height);
        var masked = RenderTarget.Fit(ref mask, device, small);
        var smeared = RenderTarget.Fit(ref rays, device, small);

        Pass("MASK", masked, sunAt, view.Depth, 0, 0, 1);
        // The two small targets swap roles, since neither can be read and written at once; the
        // result ends up in masked.
        Pass("RAYS", smeared, sunAt, 0, 0, masked.Color, 0.35f);
        Pass("RAYS", masked, sunAt, 0, 0, smeared.Color, 0.15f);
        Pass("ADD", view, sunAt, 0, copy.Color, masked.Color, 1);
    }

    public void Dispose()
    {
        RenderTarget.Free(ref picture);
        RenderTarget.Free(ref mask);
        RenderTarget.Free(ref rays);
    }

    private void Pass(string pass, RenderTarget into, Vector3 sunAt, uint depth, uint color, uint shafts, float reach)
    {
        if (device.Use("sun-shafts", pass) is not { } shader)
            return;
        into.Bind();
        Bind(0, color);
        Bind(2, depth);
        // This must be the last bind: it leaves unit 3 active, so the sampling set next goes to
        // the shafts texture.
        Bind(3, shafts);
        if (pass == "RAYS" || pass == "ADD")
            GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        // Other passes bind to unit 0 without choosing it first.
        gl.ActiveTexture(TextureUnit.Texture0);
        shader.Set("picture", 0);
        shader.Set("depth", 2);
        shader.Set("shafts", 3);
        shader.Set("sunOnScreen", sunAt);
        shader.Set("aspect", (float)into.Shape.Width / into.Shape.Height);
        shader.Set("reach", reach);
        shader.Set("strength", Strength);
        device.DrawScreen();
    }

    private void Bind(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}
