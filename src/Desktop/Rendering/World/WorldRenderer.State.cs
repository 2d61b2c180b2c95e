using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

// The driver's state round the items: what a surface is cleared to, and how each item is tested, culled and blended.
internal sealed partial class WorldRenderer
{
    // For each decal level: a share of the depth's slope across a pixel, and steps of the depth buffer.
    private const float DecalSlope = -0.5f;
    private const float DecalSteps = -8;

    // Filling a multisampled surface is a good share of a frame's cost in software: a view that the world covers keeps its colour,
    // which every sample's nearest solid paints over.
    private void ClearTo(Camera camera)
    {
        var background = camera.Background;
        gl.DepthMask(true);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(camera.IsEnclosed ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void SetState(in DrawItem item, Features features, bool isUpsideDown)
    {
        var material = item.Material;
        var isMirrored = item.ToWorld.GetDeterminant() < 0 != isUpsideDown;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DepthMask(material.Blend is Blend.Opaque or Blend.Cutout);
        gl.PolygonOffset(DecalSlope * material.DecalLevel, DecalSteps * material.DecalLevel);
        Switch(EnableCap.PolygonOffsetFill, material.DecalLevel != 0);
        Switch(EnableCap.CullFace, !material.IsTwoSided);
        Switch(EnableCap.Blend, item.IsBlended);
        Switch(EnableCap.SampleAlphaToCoverage, (features & Features.Coverage) != 0);
        Switch(EnableCap.SampleAlphaToOne, (features & Features.Coverage) != 0);
    }

    private void ShadeSamples(bool isOn)
    {
        Switch(EnableCap.SampleShading, isOn);
        gl.MinSampleShading(1);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
