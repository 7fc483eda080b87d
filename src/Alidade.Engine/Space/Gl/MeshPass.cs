using Silk.NET.OpenGL;
using SkiaSharp;

namespace Alidade.Engine;

/// <summary>Draws depth-tested meshes with OpenGL into a texture of its own, and lays that on the canvas.</summary>
internal sealed class MeshPass(GL gl, GRContext context)
{
    private readonly MeshTarget target = new(gl, context);
    private readonly MeshResources resources = new(gl);
    private readonly Dictionary<MeshFeatures, MeshProgram> programs = [];
    private readonly MeshSnapshot snapshot = new();
    private SKShader? picture;
    private bool shownAgain, drawnThisFrame;

    public void EndFrame()
    {
        // A picture that was only shown again drew no mesh, but will need them all as soon as something moves.
        if (!shownAgain && resources.DropUnused()) context.ResetContext();
        shownAgain = drawnThisFrame = false;
    }

    /// <param name="covered">The part of the screen that the meshes can touch; only that is laid on the canvas.</param>
    public void Draw(Painter painter, SceneCamera camera, List<MeshDraw> draws, SKRect covered, float density)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(covered), outwards: true);
        if (snapshot.Update(camera, draws, density)) picture = Render(camera, draws, density);
        else shownAgain = true;

        drawnThisFrame = true;
        painter.Canvas.Scale(1 / density);
        painter.FillRect(pixels, painter.Tinted(Colour.White, picture));
    }

    private SKShader Render(SceneCamera camera, List<MeshDraw> draws, float density)
    {
        // Another camera's picture may still be waiting in the same texture to be laid on the canvas.
        if (drawnThisFrame) context.Flush();
        target.Begin(Screen.Size * density);
        foreach (var draw in draws)
        {
            if (draw.Outline is { } outline) DrawOutline(camera, draw, outline);
        }

        foreach (var draw in draws) DrawSurface(camera, draw);
        return target.End();
    }

    /// <summary>The swollen mesh in a flat colour, of which the surfaces drawn afterwards leave only the rim.</summary>
    private void DrawOutline(SceneCamera camera, MeshDraw draw, Outline outline)
    {
        var program = Use(MeshFeatures.None, camera, draw, outline.Shown);
        program.Set("swell", outline.Width * outline.DilateShift / Screen.Height);
        SetState(Blending.Opaque, twoSided: false);
        gl.CullFace(TriangleFace.Front);
        resources.Draw(draw.Mesh.Hull);
    }

    private void DrawSurface(SceneCamera camera, MeshDraw draw)
    {
        var (renderer, material) = (draw.Renderer, draw.Renderer.Material);
        var reveal = material.GetFloat(Material.Reveal, 1);
        if (reveal <= 0) return;

        var features = (material.IsUnlit ? 0 : MeshFeatures.Lit) | (reveal < 1 ? MeshFeatures.Dissolving : 0) |
            (renderer is LineView ? MeshFeatures.Ribbon : 0) |
            (renderer.Texture is Picture picture && resources.Bind(picture) ? MeshFeatures.Textured : 0);
        var program = Use(features, camera, draw, material.GetColour(Material.BaseColour) * renderer.Tint);
        program.Set("swell", 0);
        program.Set("reveal", reveal);
        program.Set("metallic", material.GetFloat(Material.Metallic));
        program.Set("roughness", material.GetFloat(Material.Roughness));
        program.Set("innerGlow", material.GetFloat(Material.InnerGlowStrength));
        program.Set("emission", material.GetColour(Material.EmissionColour).Channels.AsVector3() * material.GetFloat(Material.EmissionStrength));
        SetState(material.Blending, material.IsTwoSided);
        resources.Draw(draw.Mesh);
    }

    private MeshProgram Use(MeshFeatures features, SceneCamera camera, MeshDraw draw, Colour colour)
    {
        var program = programs.GetValueOrDefault(features) ?? (programs[features] = new MeshProgram(gl, features));
        program.Use();
        program.Set("toClip", camera.WorldToClip);
        program.Set("toWorld", draw.ToWorld);
        program.Set("eye", camera.Transform.Position);
        program.Set("towardsLight", Vector3.Transform(Vector3.Normalize(camera.TowardsLight), camera.Transform.Rotation));
        program.Set("baseColour", colour.Channels);
        return program;
    }

    private void SetState(Blending blending, bool twoSided)
    {
        Switch(EnableCap.CullFace, !twoSided);
        Switch(EnableCap.Blend, blending != Blending.Opaque);
        gl.CullFace(TriangleFace.Back);
        gl.DepthMask(blending == Blending.Opaque);
        if (blending == Blending.Additive) gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }
}
